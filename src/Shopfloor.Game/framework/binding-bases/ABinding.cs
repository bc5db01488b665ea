namespace Tessarine.Runtime.Bindings;

/// <summary>A view of one property of a model. It listens from its wake to its destruction, also while disabled.</summary>
public abstract class ABinding : LookupComponent
{
    public abstract bool IsValid();

    public abstract EngineObject? GetModel();
}
