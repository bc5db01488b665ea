namespace Fyx;

/// <summary>A way from one state, or from any if <paramref name="From"/> is null, to another.</summary>
public sealed record Transition<TInitializer>(IState<TInitializer>? From, IState<TInitializer> To, Func<bool> Condition);
