namespace Modules.Cleaning;

/// <summary>The model of the bar of cleaning by hand, which shows only what its presenter gives it.</summary>
public sealed class UiCleaningDisplayModel : ModelBehaviour;
