using Modules.Feedback;
using Modules.Joystick;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using Modules.Viewpoints;
using Shopfloor.Content;

namespace Shopfloor.Tests;

/// <summary>The least of a level's furnishings that tests need: a camera rig, a stick, a player, money.</summary>
public static class TestWorld
{
    public const float WalkSpeed = 4;

    public static readonly Vector2 ScreenMiddle = new(640, 360);

    /// <summary>Moves a component's object, and returns the component.</summary>
    public static T At<T>(this T component, float x, float y, float z) where T : Component
    {
        component.Transform.Position = new Vector3(x, y, z);
        return component;
    }

    public static Transform Point(float x, float y, float z) => SceneObject.Create("Point").Transform.At(x, y, z);

    /// <summary>A rig at rest that looks down on the origin at 45 degrees.</summary>
    public static ServiceViewpointHandler Rig(float yaw = 0)
    {
        var rig = TestRun.Spawn(new ServiceViewpointHandler(), new Camera());
        var viewpoint = TestRun.Spawn(new Viewpoint());
        viewpoint.Tf.Euler = new Vector3(45, yaw, 0);
        viewpoint.Warp();
        return rig;
    }

    /// <summary>A rectangle anchored to one share of its parent, whose middle is the default.</summary>
    public static UiRect Element(SceneObject parent, float anchor = 0.5f) =>
        (UiRect)parent.AddChild(new SceneObject("Element", new UiRect { AnchorMin = new(anchor), AnchorMax = new(anchor) })).Transform;

    /// <summary>An overlay canvas that is in no scene yet.</summary>
    public static SceneObject Overlay() => new SceneObject("Overlay", new UiRect()).Add(new Canvas()).SceneObject;

    public static JoystickDefinition Joystick() => new() { guid = "joystick", template = new("Joystick", BuildJoystick) };

    /// <summary>A player at the origin of a wide floor, followed by the rig if there is one.</summary>
    public static ModelPlayer Player(JoystickDefinition joystick)
    {
        TestRun.Spawn(new NavFloor { Size = new(200) });
        var root = new SceneObject("Player");
        var viewpoint = root.AddChild(new SceneObject("Viewpoint")).Add(new DynamicViewpoint { _dynamicTarget = root.Transform });
        viewpoint.Tf.Rotation = Viewpoint.Camera?.Tf.Rotation ?? Quaternion.Identity;
        var level = TestAssets.Node("level", initialStep: 1);
        var player = root.Add(new ModelPlayer
        {
            joystick = joystick,
            cameraState = viewpoint,
            nodePlayerLevel = level,
            cleanerPoint = root.Transform,
        });
        var speeds = new ProgressionTable<float>(TestAssets.Node("speed"), WalkSpeed, 2 * WalkSpeed);
        root.Add(new NMWalkComponent { body = root.AddChild(new SceneObject("Body")).Transform, channelWalkSpeed = speeds });
        root.Add(new NavAgent());
        Scenes.LevelRoot.AddChild(root);
        return player;
    }

    public static FeedbackDefinition Feedback() => new() { template = Plain<VMFeedback>() };

    public static LootableDefinition Currency(string name) => new()
    {
        guid = name,
        iconLabel = name,
        icon = new VectorSprite(name, Vector2.One, _ => { }),
        template = Plain<ModelLootable>(),
        particle = new("Particle", () => (UiRect)new SceneObject("Particle", new UiRect()).Transform),
        feedbackCollect = Feedback(),
    };

    /// <summary>A template of one component with its default settings.</summary>
    public static Template<T> Plain<T>() where T : Component, new() => new(typeof(T).Name, () => new SceneObject("").Add(new T()));

    /// <summary>The level's components of a kind that are switched on, which leaves out those waiting in a pool.</summary>
    public static List<T> Showing<T>() where T : Component => Scenes.LevelRoot.GetAllInChildren<T>().FindAll(found => found.IsRunning);

    private static ServiceJoystick BuildJoystick()
    {
        var root = Overlay();
        root.Add(new PointerRaycaster());
        root.Add(new Image { CatchesPointer = true });
        root.Add(new JoystickKeys());
        return root.Add(new ServiceJoystick { anchor = Element(root, anchor: 0), stick = Element(root, anchor: 0) });
    }
}
