namespace Shopfloor.Engine;

/// <summary>A component that hears when a kinematic <see cref="Body"/> begins to touch the collider of its object.</summary>
public interface IContactListener
{
    void OnContact(Body other);
}
