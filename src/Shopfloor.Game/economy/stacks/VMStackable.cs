using Modules.Feedback;
using Modules.SceneUtilities;
using Modules.Tuning;

namespace Modules.Stacks;

/// <summary>
/// One pooled goods item with its four processing stages. It stays a child of its pool's holder, which sits at the origin, so its
/// local pose is its world pose; holders move it only by flights.
/// </summary>
public sealed class VMStackable : ModelBehaviour
{
    private const float HalfDone = 0.5f;

    public float height0 = 0.5f, height1 = 0.5f, height2 = 0.5f, height3 = 0.5f, height4 = 0.5f;

    /// <summary>What each stage adds to the price once it is complete.</summary>
    public int cost1, cost2, cost3, cost4;

    /// <summary>Its colours; their count bounds <see cref="Skin"/>.</summary>
    public required GradientPalette palette;

    public required TunableDefinition tunable;

    /// <summary>Set and read by the conveyor.</summary>
    public float SpeedMultiplier = 1;

    private int _flight;

    public StackableDefinition Definition { get; private set; } = null!;

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>Set by the holder that receives it.</summary>
    public ObservableData<bool> IsFold { get; } = new(false);

    public ObservableData<float> Upgrade1 { get; } = new(0);

    public ObservableData<float> Upgrade2 { get; } = new(0);

    public ObservableData<float> Upgrade3 { get; } = new(0);

    public ObservableData<float> Upgrade4 { get; } = new(0);

    public ObservableData<int> Skin { get; } = new(0);

    public ObservableData<bool> TuningExtraSkinSelected => tunable.RewardedSelected;

    public ObservableData<int> TuningLevel => tunable.TuningLevel;

    public float Weight => Definition.weight;

    /// <summary>What it takes on a pile: that of the highest stage past half.</summary>
    public float Height =>
        Upgrade4.Value > HalfDone ? height4
        : Upgrade3.Value > HalfDone ? height3
        : Upgrade2.Value > HalfDone ? height2
        : Upgrade1.Value > HalfDone ? height1
        : height0;

    /// <summary>The price: what its stages add up to, or the tuning's cost once the product's tuning is unlocked.</summary>
    public int TotalCost
    {
        get
        {
            var sum = Upgrade1.Value * cost1 + Upgrade2.Value * cost2 + Upgrade3.Value * cost3 + Upgrade4.Value * cost4;
            return tunable.CostMultiplier((int)MathF.Floor(sum));
        }
    }

    public void Build(StackableDefinition definition)
    {
        StopFlight();
        Definition = definition;
        Skin.Value = Rng.Range(0, Math.Max(palette.items.Length, 1));
        (Tf.LocalScale, Tf.Rotation) = (Vector3.One, Quaternion.Identity);
        Visible.Value = true;
        Clear();
    }

    public void Clear()
    {
        for (var type = StackableUpgradeType.Upgrade1; type <= StackableUpgradeType.Upgrade4; type++)
        {
            Stage(type)!.Value = 0;
        }
    }

    public void Init(Transform spawnPoint) => (Tf.Position, Tf.Rotation) = (spawnPoint.Position, spawnPoint.Rotation);

    /// <summary>A stage that does not exist counts as done.</summary>
    public bool UpgradeDone(StackableUpgradeType type) => Stage(type) is not { } stage || stage.Value >= 1;

    /// <summary>Whether the stage is still short of done; a stage that does not exist is left alone.</summary>
    public bool Process(StackableUpgradeType type, float delta)
    {
        if (Stage(type) is not { } stage)
        {
            return true;
        }

        stage.Value = Maths.Clamp01(stage.Value + delta);
        return stage.Value < 1;
    }

    public ObservableData<float>? Stage(StackableUpgradeType type) => type switch
    {
        StackableUpgradeType.Upgrade1 => Upgrade1,
        StackableUpgradeType.Upgrade2 => Upgrade2,
        StackableUpgradeType.Upgrade3 => Upgrade3,
        StackableUpgradeType.Upgrade4 => Upgrade4,
        _ => null,
    };

    /// <summary>Takes over the stages and colour of another item.</summary>
    public void CopyLook(VMStackable other)
    {
        for (var type = StackableUpgradeType.Upgrade1; type <= StackableUpgradeType.Upgrade4; type++)
        {
            Stage(type)!.Value = other.Stage(type)!.Value;
        }

        Skin.Value = other.Skin.Value;
    }

    /// <summary>Back to its pool; an item is never destroyed in play.</summary>
    public new void Remove()
    {
        StopFlight();
        Definition.Remove(this);
    }

    /// <summary>Flies to the target and stays where it arrives, taking the target's scale on the way.</summary>
    public void Tween(Transform target)
    {
        var (flight, start, startScale) = (StartFlight(), Tf.Position, Tf.LocalScale);
        Wex.Spawn(this).Tween(step =>
        {
            if (IsFlight(flight))
            {
                var q = Maths.Clamp01(step.QuadIn);
                Tf.LocalScale = Maths.Lerp(startScale, target.LossyScale, q);
                Tf.Position = Helper.LerpParabolic(start, target.Position, q, 1);
            }
        });
    }

    /// <summary>Flies to the target, shrinking, and goes back to its pool there.</summary>
    public void TweenRemove(Transform target, bool vibrate)
    {
        var (flight, start) = (StartFlight(), Tf.Position);
        Wex.Spawn(this)
            .Tween(step =>
            {
                if (IsFlight(flight))
                {
                    Tf.LocalScale = new Vector3(1 - 0.5f * step.BackIn);
                    Tf.Position = Helper.LerpParabolic(start, target.Position, step.QuadIn, 1);
                }
            })
            .Call(_ =>
            {
                if (!IsFlight(flight))
                {
                    return;
                }

                if (vibrate)
                {
                    ServiceOrvHaptic.Container.Resolve(ignoreEmpty: true)?.Pattern(HapticPattern.Light);
                }

                Remove();
            });
    }

    /// <summary>
    /// Begins a flight, which from then on alone moves the item. A flight whose item has been taken elsewhere, or pooled, keeps
    /// its own bookkeeping but no longer touches the item.
    /// </summary>
    public int StartFlight() => ++_flight;

    public bool IsFlight(int flight) => flight == _flight;

    public void StopFlight() => _flight++;
}
