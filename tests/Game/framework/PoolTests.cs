/*
 * Exercises pooling of copies made from a template, and the one-shot effects built on it. Spawning
 * takes a stopped copy or makes one, and removing stops it and hands it back to its template's
 * pool. Pools belong to the level, so loading a scene ends them along with any effects still
 * playing.
 */
using Modules.Pooling;

namespace Shopfloor.Tests.Game;

public sealed class PoolTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Template<ParticleEmitter> _puff = Effect("Puff");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_template_reuses_its_own_copies_last_in_first_out_until_the_level_ends()
    {
        var (first, second) = (_puff.SpawnPoolable(), _puff.SpawnPoolable());
        _puff.RemovePoolable(first);
        _puff.RemovePoolable(second);
        Assert.Equal("TemplatePool<Spark>", Effect("Spark").SpawnPoolable().SceneObject.Parent!.Name);
        // The second copy was returned last and so comes out first; the first one stays stopped in
        // the pool.
        Assert.Same(second, _puff.SpawnPoolable());
        Assert.Equal((false, true), (first.IsRunning, second.IsRunning));

        _run.LoadScene(1);
        // Returning a copy from the ended level must neither throw nor spoil the next spawn.
        _puff.RemovePoolable(second);
        Assert.True(_puff.SpawnPoolable().IsRunning);
    }

    [Fact]
    public void A_copy_under_another_parent_is_refused()
    {
        var copy = _puff.SpawnPoolable();
        // Moving the copy out from under its pool is enough for the return to be refused, and the
        // copy is left running.
        copy.SceneObject.SetParent(null);
        var failure = Assert.Throws<InvalidOperationException>(() => _puff.RemovePoolable(copy));
        Assert.Equal(("Couldn't remove reparented objects", true), (failure.Message, copy.IsRunning));
    }

    [Fact]
    public void A_one_shot_returns_after_its_duration_of_game_time_and_bursts_again_when_reused()
    {
        // At double speed the two-second effect takes one real second: unfinished after 0.95 s,
        // done after 1.05 s.
        Time.Scale = 2;
        var playing = _puff.PlayOneShot(Vector3.UnitX, Quaternion.Identity, Vector3.One);
        var effect = Scenes.Find<ParticleEmitter>()!;
        _run.Wait(0.95);
        Assert.Equal((false, 3), (playing.IsCompleted, effect.Particles.Length));
        _run.Wait(0.1);
        Assert.Equal((true, false), (playing.IsCompleted, effect.IsRunning));

        _puff.PlayOneShot(Vector3.UnitZ);
        _run.Step();
        // Three particles, not six: the reused emitter has dropped the earlier burst, which was at
        // another position.
        Assert.Equal([Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], effect.Particles.ToArray().Select(particle => particle.Position));
        _run.LoadScene(1);
        Assert.Empty(Scheduler.Owners);
    }

    /// <summary>
    /// Particles live 9 s, far beyond the 2 s duration, so old ones can't have vanished by ageing
    /// when the copy is reused.
    /// </summary>
    private static Template<ParticleEmitter> Effect(string name) =>
        new(name, () => new SceneObject(name).Add(new ParticleEmitter { Burst = 3, Duration = 2, Lifetime = (9, 9) }));
}
