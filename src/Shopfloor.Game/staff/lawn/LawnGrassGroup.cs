using Modules.Collections;

namespace Modules.Lawn;

/// <summary>The tufts of one lawn, in a fixed order; the share of them mowed counts as one.</summary>
public sealed class LawnGrassGroup : MarkablesGroup<GrassEntity>;
