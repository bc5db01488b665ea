namespace Shopfloor.Engine;

/// <summary>Tells the layout group above how to treat its object.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>Leaves the object where its anchors put it, taking no room.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
            {
                Rect.OnArrangementChanged();
            }
        }
    }

    /// <summary>Takes an equal share of the room that the others leave along a row or column.</summary>
    public bool Grows { get; init; }

    private protected override void OnAttached() => Rect.Element = this;
}
