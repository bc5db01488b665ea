using Core.Bindings;
using Core.Bindings.Animators.AnimatorControllerSwap;
using Core.Bindings.Animators.InverseKinematics;
using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.Materials;
using Core.Bindings.Mesh;
using Core.Bindings.ObjectActive;
using Core.Bindings.Sounds;
using Modules.Achievements;
using Modules.Boosters;
using Modules.Feedback;
using Modules.Loot;
using Modules.OfferSpots;
using Modules.Player;
using Modules.Progression;
using Modules.Robbery;
using Modules.Stacks;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Builds the shopkeeper whom the player walks. The root never turns, because the stick is read in its frame.</summary>
internal static class Player
{
    /// <summary>The player's body is a capsule of this radius, which pushes curtains aside.</summary>
    private const float Radius = 0.35f;

    /// <summary>By the level of the stack node, in items of weight 1.</summary>
    private static readonly int[] Capacities = [5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 16];

    /// <summary>The stack booster's factor on the capacity.</summary>
    private const float StackBoost = 2;

    /// <summary>By the level of the speed node, in units a second.</summary>
    private static readonly float[] Speeds = [5, 5.25f, 5.5f, 5.75f, 6, 6.25f, 6.5f, 6.75f, 7, 7.25f, 7.5f];

    /// <summary>Where the body rides for each look of the speed booster: up on the board, or on the scooter's lower deck.</summary>
    private const float BodyScale = 1.1f;

    /// <summary>How high the body stands on the ride of each look of the speed booster.</summary>
    private static readonly LocalPositionData[] Rides =
        [new(0, new Vector3(0, RideModels.SkateboardDeck * BodyScale, 0)), new(1, new Vector3(0, RideModels.ScooterDeck * BodyScale, 0))];

    /// <summary>The shopkeeper's moves for each look of the speed booster.</summary>
    private static readonly AnimatorController[] RidingControllers = [PersonAnimations.Shopkeeper, PersonAnimations.ShopkeeperOnScooter];

    /// <summary>What the wallet credits for each coin picked up, by the level of the store's income card.</summary>
    private static readonly float[] IncomeByLevel = [1, 1.1f, 1.2f, 1.35f, 1.5f, 1.7f, 1.9f, 2.2f];

    public static ModelPlayer Build(Catalogue assets, StoreAssets store)
    {
        var viewpoint = CameraRig.Viewpoint();
        var body = Person.Body(PersonLook.Shopkeeper, PersonAnimations.Shopkeeper, canReach: true).Turned(180).Scaled(BodyScale);
        PlayerSkinWindow.Dress(assets, body, previewMode: false);
        Glow(body, assets.Boosters.Stack.Booster.Ref(m => m.Progress));

        // A machine that the player pushes rolls on the floor ahead of them.
        var cleaner = Group("Cleaner").At((0, 0, 0.62f));

        // Between the bars of the cart and the mower, each at its back and about as high as the shoulders.
        var grips = Array.ConvertAll((float[])[-0.17f, 0.17f], x => Group("Grip").At((x, 0.96f, -0.36f)));
        cleaner.Holding(grips);
        var model = new ModelPlayer
        {
            nodePlayerLevel = assets.Player.Level,
            cameraState = viewpoint,
            joystick = assets.Controls.Joystick,
            cleanerPoint = cleaner.Transform,
        };
        var carry = Group("Carry").At((0, 0.74f, 0.36f));
        var stack = new VMStack
        {
            jointRoot = carry.Transform,
            channelCapacity = new ProgressionTable<int>(store.PlayerStack, Capacities),
            capacityBooster = new BoostedValue<float>(assets.Boosters.Stack.Booster, 1, StackBoost),
            vibrate = true,
        };
        body.Holding(carry, Ride(model, assets.Boosters.Speed.Booster), cleaner).With(
            // First, so that the others set their parameters on the controller it chooses.
            new BindAnimatorControllerInt { reference = model.Ref(m => m.BoosterSpeedSkin), _controllers = RidingControllers },
            new BindAnimatorFloat { reference = model.Ref(m => m.MoveSpeed), parameter = PersonAnimations.MoveSpeed },
            new BindAnimatorBool { reference = model.Ref(m => m.IsWorking), parameter = PersonAnimations.IsWorking },
            new BindAnimatorBool { reference = model.Ref(m => m.IsHolding), parameter = PersonAnimations.IsHolding },
            new BindAnimatorInteger { reference = stack.Ref(m => m.Count), parameter = PersonAnimations.Carried },
            new BindAnimatorBool { reference = model.Ref(m => m.IsHoldingCleaner), parameter = PersonAnimations.IsHoldingCleaner },
            // The push pose brings the hands near the handle, and these close them on it, whatever the player's size or gait.
            new BindAnimatorIKGoal { reference = model.Ref(m => m.IsHoldingCleaner), goal = IkGoal.LeftHand, target = new() { transform = grips[0].Transform } },
            new BindAnimatorIKGoal { reference = model.Ref(m => m.IsHoldingCleaner), goal = IkGoal.RightHand, target = new() { transform = grips[1].Transform } },
            new BindAnimatorBool { reference = model.Ref(m => m.BoosterSpeedActive), parameter = PersonAnimations.BoosterSpeedActive },
            new BindAnimatorBool { reference = model.Ref(m => m.IsAttackPerforming), parameter = PersonAnimations.IsAttacking },
            new RebindPlayerAnimatorOnControllerChanged { _player = model },
            new AnimatorFeedback { feedbackDefinition = assets.Feedback.Step },
            new StepCounter { node = assets.Achievements.Steps });
        carry.With(stack, new ComponentBatchInteractor());
        var hoop = Group("Hoop").At((0, 0.03f, 0)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(1.35f), Color = Tone.Green.Color });
        // Where a shopper served at the till looks: at the eyes of the body, which is scaled up.
        var face = Group("Face").At((0, 1.6f, 0));
        var name = Overhead(Person.OverheadHeight + 0.3f,
            Panel(Shapes.Pill, Text(Texts.You, TextStyle.Caption with { Size = 26 }).Inset(8, 4, 8, 8)).Sized(92, 52),
            givesWayToAll: true).With(new ShownFromAfar());
        var music = Group("Music").With(
            new AudioSource { Loop = Music.Daytime },
            new BindSoundActive { reference = model.Ref(m => m.MusicActive), musicActive = assets.Settings.Music });
        var attack = Alone(new AutoAttackRobbers()).SceneObject;
        var looter = Alone(new LooterComponent { reference = model.Ref(m => m.ChannelLoot), vibrateOnLoot = true }).SceneObject;

        var walker = new NMWalkComponent
        {
            body = body.Transform,
            channelWalkSpeed = new ProgressionTable<float>(store.PlayerSpeed, Speeds),
            booster = assets.Boosters.Speed.Booster,
        };
        Group("Player", body, face, hoop, name, LootBubble.Build(model), music, attack, looter, viewpoint.SceneObject.At((0, 0.8f, 1)))
            .With(
            new NavAgent(),
            walker,
            model,
            new RewardedBundleActivator { walker = walker, waitWhileFocused = assets.Focus.Interstitial },
            new PlayerAvatarOffset { _modelPlayer = model, _avatarPositions = Rides },
            new ComponentLootInventory { channelIncome = new ProgressionTable<float>(store.Income, IncomeByLevel) },
            new TriggerInvoker { layer = assets.Controls.PlayerLayer, face = face.Transform },
            new BindToggleAreaInteractor { reference = model.Ref(m => m.IsWorking), type = assets.Player.AtTill },
            new TiltEffector(),
            new CapsuleCollider { Radius = Radius, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) },
            new ClothEffector(),
            // Either raise of the player cheers the same way.
            new CommandForwarder { reference = model.Ref(m => m.SpeedUpgraded), target = model.Ref(m => m.UpgradedFeedback) },
            new CommandForwarder { reference = model.Ref(m => m.StackUpgraded), target = model.Ref(m => m.UpgradedFeedback) },
            new BindFeedback { reference = model.Ref(m => m.UpgradedFeedback), feedback = assets.Feedback.Cheer },
            new Body { IsKinematic = true });
        return model;
    }

    /// <summary>Lights the shirt while the pile booster runs, dimming it as the booster's time runs out, as the booster's spot is lit.</summary>
    private static void Glow(SceneObject body, ObservableDataReference<float> booster)
    {
        body.Find(Person.Torso)!.With(new BindSkinnedMeshMaterialFloat { reference = booster, colorName = Material.GlowProperty });
        foreach (var sleeve in new[] { Person.LeftArm, Person.RightArm })
        {
            body.Find(sleeve)!.With(new BindMeshMaterialFloat { reference = booster, colorName = Material.GlowProperty });
        }
    }

    /// <summary>
    /// Under the feet while the speed booster runs, the ride of the booster's look; the body is lifted onto it by its place in
    /// <see cref="Rides"/>.
    /// </summary>
    private static SceneObject Ride(ModelPlayer model, BoosterDefinition booster) => Group("Ride").With(
        new MeshRenderer { Shadow = Shadow.Moving, Materials = [new Material(Palette.Teal)] },
        new BindMesh { reference = booster.Ref(m => m.Model) },
        new BindActiveScale { reference = model.Ref(m => m.BoosterSpeedActive), duration = 0.2f });
}
