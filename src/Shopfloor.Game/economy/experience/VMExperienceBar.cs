using Modules.Labels;

namespace Modules.Experience;

/// <summary>The experience bar: the points toward the next level, with a star that bursts out and flies in for each point earned.</summary>
public sealed class VMExperienceBar : ModelBehaviour
{
    private readonly LabelText<(int Shown, int Target)> _counter = new(points => points.Target > 0 ? $"{points.Shown}/{points.Target}" : "MAX");
    private readonly LabelText<int> _level = new(level => level.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public required Template<UiRect> starParticleTemplate;
    public required SceneObject starParticleContainer;
    public required Transform starTarget;

    /// <summary>Seconds of real time.</summary>
    public float secondsExplode = 0.5f, secondsDelay = 0.3f, secondsCollect = 0.3f;

    /// <summary>How far a star bursts out, in the container's units.</summary>
    public float starSpread = 1;

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>Eases toward the share of the threshold that the landed stars show.</summary>
    public ObservableData<float> BarValue { get; } = new(0);

    /// <summary>The total at the last refresh.</summary>
    public ObservableData<int> PendingCounterCurrent { get; } = new(0);

    /// <summary>The current level's threshold; 0 once every level is reached.</summary>
    public ObservableData<int> PendingCounterTarget { get; } = new(0);

    public ObservableData<int> PendingCurrentLevel { get; } = new(0);

    public ObservableData<string?> CounterLabel { get; } = new(null);

    public ObservableData<string?> LevelLabel { get; } = new(null);

    /// <summary>A star has landed.</summary>
    public ObservableCommand ExpBounce { get; } = new();

    public Queue<UiRect> ParticlePool { get; } = [];

    /// <summary>Stars still in flight.</summary>
    public int PendingExp { get; private set; }

    /// <summary>Launches a star for each point, ever faster.</summary>
    public async Routine AddExperience(int amount)
    {
        PendingExp += amount;
        for (var i = 0; i < amount; i++)
        {
            Launch(GetParticle());
            await this.Delay(0.2f / (i + 1));
        }
    }

    public UiRect GetParticle()
    {
        var star = ParticlePool.TryDequeue(out var idle) ? idle : starParticleTemplate.Instantiate(starParticleContainer);
        star.SceneObject.IsActive = true;
        (star.LocalScale, star.LocalPosition) = (Vector3.One, Vector3.Zero);
        return star;
    }

    public void RemoveParticle(UiRect star)
    {
        star.SceneObject.IsActive = false;
        ParticlePool.Enqueue(star);
    }

    protected override void OnUpdate()
    {
        var shown = PendingCounterCurrent.Value - PendingExp;
        var target = PendingCounterTarget.Value;
        var share = target > 0 ? (float)shown / target : 1;
        BarValue.Value += (share - BarValue.Value) * Maths.Clamp01(10 * Time.Delta);
        CounterLabel.Value = _counter.For((shown, target));
        if (PendingExp <= 0)
        {
            LevelLabel.Value = _level.For(PendingCurrentLevel.Value);
        }
    }

    private void Launch(UiRect star)
    {
        var offset = (Rng.OnUnitSphere * starSpread) with { Z = 0 };
        var start = star.LocalPosition;
        Wex.Spawn(this)
            .Tween(secondsExplode, step =>
            {
                star.LocalPosition = start + star.LocalRotation.Rotate(offset) * Maths.Clamp01(step.Linear);
                star.LocalScale = new Vector3(1 + step.BackOut);
            })
            .Delay(secondsDelay)
            .Tween(secondsCollect, step =>
            {
                var fraction = Maths.Clamp01(step.Linear);
                star.Position = Vector3.Lerp(star.Position, starTarget.Position, fraction);
                star.LocalScale = Vector3.Lerp(star.LocalScale, Vector3.One, fraction);
            })
            .Call(_ =>
            {
                ExpBounce.Emit();
                PendingExp--;
                RemoveParticle(star);
            });
    }
}
