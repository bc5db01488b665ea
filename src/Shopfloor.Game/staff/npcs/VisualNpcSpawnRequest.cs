namespace Modules.VisualNpc;

/// <summary>One kind of thing that ambient people come to do: how many it brings, whether its spots allow it now, and starting it.</summary>
public abstract class VisualNpcSpawnRequest : Asset
{
    public virtual int NpcCount => 1;

    public abstract bool CanSpawn();

    public abstract void SpawnBehaviour();

    public void Spawn()
    {
        if (CanSpawn())
        {
            SpawnBehaviour();
        }
    }

    /// <summary>A person from the templates at an open spawn point, facing its way; none without a point or a template.</summary>
    protected static ModelVisualNpc? Create(VisualNpcTemplates templates)
    {
        if (VisualNpcSpawnPoints.Container.Resolve().GetRandomSpawnPoint() is not { } point || templates.GetRandomNpc() is not { } template)
        {
            return null;
        }

        var npc = template.Instantiate();
        (npc.Tf.Position, npc.Tf.Rotation) = (point.Tf.Position, point.Tf.Rotation);
        return npc;
    }
}

/// <summary>One person stands at a free spot for a while.</summary>
public sealed class StayInPointNpcSpawnRequest : VisualNpcSpawnRequest
{
    public required VisualNpcTemplates _randomNpc;

    /// <summary>Game seconds at the spot.</summary>
    public (float X, float Y) _randomStayDuration = (2, 5);

    public override bool CanSpawn() => VisualNpcIdlePoints.Container.Resolve().HasEmpty(1);

    public override void SpawnBehaviour()
    {
        if (Create(_randomNpc) is { } npc)
        {
            npc.Init(new StayInPointNpcState(npc, _randomStayDuration));
        }
    }
}

/// <summary>One person sits on a free seat for a while.</summary>
public sealed class SitOnAChairNpcRequest : VisualNpcSpawnRequest
{
    public required VisualNpcTemplates _randomNpc;

    /// <summary>Game seconds between arriving and sitting down.</summary>
    public (float X, float Y) _sittingRandomDelay = (0.2f, 1);

    /// <summary>Game seconds seated.</summary>
    public (float X, float Y) _sittingRandomDuration = (2, 5);

    public override bool CanSpawn() => VisualNpcChairPoints.Container.Resolve().HasEmpty(1);

    public override void SpawnBehaviour()
    {
        if (Create(_randomNpc) is { } npc)
        {
            npc.Init(new SitOnAChairState(npc, _sittingRandomDelay, _sittingRandomDuration));
        }
    }
}

/// <summary>One person walks a free route.</summary>
public sealed class FollowSplineNpcRequest : VisualNpcSpawnRequest
{
    public required VisualNpcTemplates _randomNpc;

    public override bool CanSpawn() => FollowSplineNpcSplines.Container.Resolve().HasEmpty(1);

    public override void SpawnBehaviour()
    {
        if (Create(_randomNpc) is { } npc)
        {
            npc.Init(new FollowSplineState(npc));
        }
    }
}

/// <summary>Two people meet at a free chat spot, talk for a while, and go back each their own way.</summary>
public sealed class DialogueNpcSpawnRequest : VisualNpcSpawnRequest
{
    public required VisualNpcTemplates _firstRandomNpc;

    public required VisualNpcTemplates _secondRandomNpc;

    /// <summary>Game seconds of talk, the same for both.</summary>
    public (float X, float Y) _randomDialogueDuration = (3, 6);

    /// <summary>Game seconds that each lingers after the talk, drawn for each.</summary>
    public (float X, float Y) _goBackRandomDelay = (0.2f, 0.5f);

    public override int NpcCount => 2;

    public override bool CanSpawn() => DialogueNpcPoints.Container.Resolve().HasEmpty(1);

    public override void SpawnBehaviour()
    {
        // Both or neither: a lone half of a pair would wait for its companion for ever.
        if (_secondRandomNpc.VisualNpcs.Count == 0 || Create(_firstRandomNpc) is not { } first)
        {
            return;
        }

        if (Create(_secondRandomNpc) is not { } second)
        {
            first.SceneObject.DestroyNow();
            return;
        }

        var duration = _randomDialogueDuration.RandomFloat();
        var spot = DialogueNpcPoints.Container.Resolve().Get()!;
        var firstState = new DialogueState(first, duration, _goBackRandomDelay.RandomFloat(), spot.Cell);
        var secondState = new DialogueState(second, duration, _goBackRandomDelay.RandomFloat(), spot.SecondCell);
        (firstState.Companion, secondState.Companion) = (secondState, firstState);
        first.Init(firstState);
        second.Init(secondState);
    }
}
