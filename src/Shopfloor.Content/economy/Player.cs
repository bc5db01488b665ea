using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.Sounds;
using Modules.Feedback;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using Modules.Robbery;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Builds the shopkeeper whom the player walks. The root never turns, because the stick is read in its frame.</summary>
internal static class Player
{
    /// <summary>The player's body is a capsule of this radius, which pushes curtains aside.</summary>
    private const float Radius = 0.35f;

    public static ModelPlayer Build(Catalogue assets, StoreAssets store)
    {
        var viewpoint = CameraRig.Viewpoint();
        var body = Person.Body(PersonLook.Shopkeeper, PersonAnimations.Shopkeeper).Turned(180).Scaled(1.1f);
        var model = new ModelPlayer
        {
            nodePlayerLevel = assets.Player.Level,
            cameraState = viewpoint,
            joystick = assets.Controls.Joystick,
            cleanerPoint = body.Find(Person.RightForearm)!.Children[0].Transform,
        };
        body.With(
            new BindAnimatorFloat { reference = model.Ref(m => m.MoveSpeed), parameter = PersonAnimations.MoveSpeed },
            new BindAnimatorBool { reference = model.Ref(m => m.IsWorking), parameter = PersonAnimations.IsWorking },
            new AnimatorFeedback { feedbackDefinition = assets.Feedback.Step });
        var hoop = Group("Hoop").At((0, 0.03f, 0)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(1.35f), Color = Tone.Green.Color });
        var name = Overhead(Person.OverheadHeight + 0.3f,
            Panel(Shapes.Pill, Text(Texts.You, TextStyle.Caption with { Size = 26 }).Inset(8, 4, 8, 8)).Sized(92, 52));
        var music = Group("Music").With(
            new AudioSource { Loop = Music.Daytime },
            new BindSoundActive { reference = model.Ref(m => m.MusicActive), musicActive = assets.Settings.Music });
        var attack = Alone(new AutoAttackRobbers()).SceneObject;

        Group("Player", body, hoop, name, LootBubble.Build(model), music, attack, viewpoint.SceneObject.At((0, 0.8f, 1))).With(
            new NavAgent(),
            new NMWalkComponent { body = body.Transform, channelWalkSpeed = new ProgressionTable<float>(store.PlayerSpeed, 5) },
            model,
            new ComponentLootInventory { channelIncome = new ProgressionTable<float>(store.Income, 1) },
            new TriggerInvoker { layer = assets.Controls.PlayerLayer },
            new BindToggleAreaInteractor { reference = model.Ref(m => m.IsWorking), type = assets.Player.AtTill },
            new TiltEffector(),
            new CapsuleCollider { Radius = Radius, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) },
            new ClothEffector(),
            new Body { IsKinematic = true });
        return model;
    }
}
