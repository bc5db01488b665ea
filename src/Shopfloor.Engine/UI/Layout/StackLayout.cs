/*
 * Sizes the children, then fits the group round them, then places them one after another. Children
 * that grow are sized last, since they split what the others leave. Vectors are indexed along and
 * across the stack, so rows and columns share one path.
 */
namespace Shopfloor.Engine;

/// <summary>A column from the top down, or a row from left to right.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsRow { get; init; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get; init; }

    private int Along => IsRow ? 0 : 1;

    private int Across => 1 - Along;

    private protected override void ArrangeMembers()
    {
        var content = SizeMembers();
        var corner = Enclose(content);
        // Corners are measured down from the top, so a row flips the vertical alignment: 1 gives a
        // share of 0, the top.
        var share = IsRow ? 1 - Alignment.Y : Alignment.X;
        foreach (var member in Members)
        {
            Place(member, corner.WithElement(Across, corner[Across] + (content[Across] - member.Size[Across]) * share));
            corner[Along] += member.Size[Along] + Spacing;
        }
    }

    private Vector2 SizeMembers()
    {
        var content = Vector2.Zero.WithElement(Along, Spacing * Math.Max(Members.Count - 1, 0));
        var growing = 0;
        foreach (var member in Members)
        {
            if (member.Element is { Grows: true })
            {
                growing++;
            }
            else
            {
                Size(member, member.Size[Along], ref content);
            }
        }

        // Taken before growing children add to the content, so their shares stay equal: room 300
        // with 180 used gives two of them 60 each. An overfull stack gives them 0.
        var leftOver = MathF.Max(Room[Along] - content[Along], 0);
        foreach (var member in Members)
        {
            if (member.Element is { Grows: true })
            {
                Size(member, leftOver / growing, ref content);
            }
        }

        return content;
    }

    private void Size(UiRect member, float length, ref Vector2 content)
    {
        member.Resize((StretchesChildren ? Room : member.Size).WithElement(Along, length));
        // Arranging can resize a child that fits its own content, so its size is read only
        // afterwards.
        UiLayout.Arrange(member);
        content[Along] += member.Size[Along];
        content[Across] = MathF.Max(content[Across], member.Size[Across]);
    }
}
