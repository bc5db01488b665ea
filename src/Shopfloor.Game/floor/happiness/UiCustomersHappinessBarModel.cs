namespace Modules.Happiness;

/// <summary>The store's happiness bar on the heads-up display; it has nothing of its own, and its presenter reads the store's.</summary>
public sealed class UiCustomersHappinessBarModel : ModelBehaviour;
