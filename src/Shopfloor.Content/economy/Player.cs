using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.Sounds;
using Modules.Feedback;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Builds the shopkeeper whom the player walks. The root never turns, because the stick is read in its frame.</summary>
internal static class Player
{
    public static ModelPlayer Build(Catalogue assets, StoreAssets store)
    {
        var viewpoint = CameraRig.Viewpoint();
        var model = new ModelPlayer { nodePlayerLevel = assets.Player.Level, cameraState = viewpoint, joystick = assets.Controls.Joystick };
        var body = Person.Body(PersonLook.Shopkeeper, PersonAnimations.Shopkeeper).Turned(180).Scaled(1.1f).With(
            new BindAnimatorFloat { reference = model.Ref(m => m.MoveSpeed), parameter = PersonAnimations.MoveSpeed },
            new AnimatorFeedback { feedbackDefinition = assets.Feedback.Step });
        var hoop = Group("Hoop").At((0, 0.03f, 0)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(1.35f), Color = Tone.Green.Color });
        var name = Overhead(Person.OverheadHeight + 0.3f,
            Panel(Shapes.Pill, Text(Texts.You, TextStyle.Caption with { Size = 26 }).Inset(8, 4, 8, 8)).Sized(92, 52));
        var music = Group("Music").With(
            new AudioSource { Loop = Music.Daytime },
            new BindSoundActive { reference = model.Ref(m => m.MusicActive), musicActive = assets.Settings.Music });

        Group("Player", body, hoop, name, music, viewpoint.SceneObject.At((0, 0.8f, 1))).With(
            new NavAgent(),
            new NMWalkComponent { body = body.Transform, channelWalkSpeed = new ProgressionTable<float>(store.PlayerSpeed, 5) },
            model,
            new ComponentLootInventory { channelIncome = new ProgressionTable<float>(store.Income, 1) },
            new TriggerInvoker { layer = assets.Controls.PlayerLayer },
            new TiltEffector(),
            new CapsuleCollider { Radius = 0.35f, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) },
            new Body { IsKinematic = true });
        return model;
    }
}
