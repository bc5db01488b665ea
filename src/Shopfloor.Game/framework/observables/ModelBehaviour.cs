namespace Tessarine.Runtime;

/// <summary>The base of every model and view model: it publishes observables and commands as properties that views bind to.</summary>
public class ModelBehaviour : LookupComponent;
