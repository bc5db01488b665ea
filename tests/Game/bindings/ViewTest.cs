namespace Shopfloor.Tests.Game;

/// <summary>A run, one model of each common type, and the small objects that views are put on.</summary>
public abstract class ViewTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1), Purple = new(0.5f, 0, 0.5f);
    protected static readonly Gradient RedToBlue = Gradient.Through(Red, Blue);

    protected ViewTest(TestRun? run = null) => Run = run ?? new TestRun();

    protected TestRun Run { get; }

    protected Source<bool> Flag { get; } = new(false);

    protected Source<int> Count { get; } = new(0);

    protected Source<float> Share { get; } = new(0);

    /// <summary>The effects of <see cref="Effect"/> that are out of their pool.</summary>
    protected static List<ParticleEmitter> EffectsInPlay =>
        Scenes.LevelRoot.GetAllInChildren<ParticleEmitter>().FindAll(fx => fx.IsRunning);

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Template<ParticleEmitter> Effect(string name = "Puff") =>
        new(name, () => new SceneObject(name).Add(new ParticleEmitter { Burst = 3 }));

    /// <summary>A rectangle of 200 by 100 that is in no scene yet.</summary>
    protected static SceneObject Element(params Component[] components)
    {
        var element = new SceneObject("Element", new UiRect { SizeDelta = new Vector2(200, 100) });
        Array.ForEach(components, component => element.Add(component));
        return element;
    }

    /// <summary>Puts an element in the middle of the screen, on a new canvas that also gets these components.</summary>
    protected static SceneObject Show(SceneObject element, params Component[] onCanvas)
    {
        var canvas = Element([new Canvas(), new PointerRaycaster(), .. onCanvas]);
        canvas.AddChild(element);
        Scenes.LevelRoot.AddChild(canvas);
        return element;
    }

    /// <summary>Runs one frame of this real length.</summary>
    protected void Pass(double seconds) => Run.Step(1, seconds);
}
