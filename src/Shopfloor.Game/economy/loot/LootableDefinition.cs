using Modules.Feedback;
using Modules.Pooling;

namespace Modules.Loot;

/// <summary>A currency: how it is shown, and the flights of its coins. A flight never changes a balance.</summary>
public sealed class LootableDefinition : DataAssetWithGuid
{
    public static readonly EntitySet<ModelLootable> Set = ModelLootable.Set;

    private const int MaxFlyingCoins = 50;
    private const float TakeOffScale = 0.3f;
    private const float HopSeconds = 0.3f;
    private const float HopHeight = 2;

    private (string Name, string Text)? _richTextIcon;

    public required Template<ModelLootable> template;
    public required Sprite icon;

    /// <summary>The name of its sprite inside a label's text.</summary>
    public required string iconLabel;

    /// <summary>What flies across the screen to the balance label.</summary>
    public required Template<UiRect> particle;

    /// <summary>Played where a coin lands, if its flight asks to vibrate.</summary>
    public required FeedbackDefinition feedbackCollect;

    /// <summary>Labels read it every frame, so it is made once for each name.</summary>
    public string RichTextIcon => _richTextIcon is { Name: var name, Text: var text } && name == iconLabel
        ? text
        : (_richTextIcon = (iconLabel, $"<sprite name={iconLabel}>")).Value.Text;

    /// <summary>A coin from the pool that cannot be picked up.</summary>
    public ModelLootable SpawnInactive()
    {
        var coin = template.SpawnPoolable();
        coin.Init(this);
        return coin;
    }

    /// <summary>Throws a coin that can be picked up once it has landed.</summary>
    public void Spawn(Vector3 posFrom, Vector3 posTo)
    {
        var coin = SpawnInactive();
        coin.Tf.SetLocalPose(posFrom, Quaternion.Identity, Vector3.Zero);
        Wex.Spawn(coin)
            .Tween(HopSeconds, step =>
            {
                coin.Tf.LocalPosition = Helper.LerpParabolic(posFrom, posTo, step.Linear, HopHeight);
                coin.Tf.LocalScale = new Vector3(step.BackOut);
            })
            .Call(_ => Set.Add(coin));
    }

    /// <summary>Flies a lying coin to the target and back into the pool.</summary>
    public void Remove(ModelLootable? item, Transform target, bool vibrate = false)
    {
        if (item.Exists())
        {
            Set.Remove(item);
            Animate(item, item.Tf, target, vibrate);
        }
    }

    public void Animate(ModelLootable item, Transform from, Transform to, bool vibrate = false) =>
        item.Flight.Start(this, from.Position, to, vibrate);

    /// <summary>Shows a sum changing hands, as one coin for each unit up to a limit.</summary>
    public void Animate(int amount, Transform src, Transform dest, bool vibrate = false)
    {
        for (var i = 0; i < Math.Min(amount, MaxFlyingCoins); i++)
        {
            var coin = SpawnInactive();
            coin.Tf.LocalScale = new Vector3(TakeOffScale);
            Animate(coin, src, dest, vibrate);
        }
    }

    internal void Land(ModelLootable coin, bool vibrate)
    {
        if (vibrate)
        {
            feedbackCollect.Emit(coin.Tf);
        }

        template.RemovePoolable(coin);
    }
}
