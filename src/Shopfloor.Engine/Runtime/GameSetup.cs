namespace Shopfloor.Engine;

/// <summary>What a game hands the engine at start-up, after it has created its assets.</summary>
public sealed record GameSetup
{
    /// <summary>By build index. The first is loaded at start-up.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    /// <summary>Run once, in order, after the first scene has woken.</summary>
    public IReadOnlyList<Action> StartHooks { get; init; } = [];

    /// <summary>The first is selected at start-up, and supplies any text that another lacks.</summary>
    public IReadOnlyList<Locale> Locales { get; init; } = [];

    public required Font Font { get; init; }
}
