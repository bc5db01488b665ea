namespace Shopfloor.Content;

/// <summary>Slides a walkway's arrows the way it carries, so that one can see it move, and holds them still while it is stopped.</summary>
internal sealed class WalkwayArrows : Component
{
    public const float Spacing = 1.2f;

    public required float unitsPerSecond;
    public required float length;

    /// <summary>The walkway carries only while this is on.</summary>
    public required Collider hitBox;

    public static IEnumerable<SceneObject> Build(float length)
    {
        for (var x = Spacing / 2; x < length; x += Spacing)
        {
            yield return World.Flat(WalkwayModels.Arrow).Named("Arrow").At((x - length / 2, 0, 0));
        }
    }

    protected override void OnLateUpdate()
    {
        if (!hitBox.Enabled)
        {
            return;
        }

        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var arrow = children[i];
            if (arrow.Name == "Arrow")
            {
                var position = arrow.Transform.LocalPosition;
                var x = Maths.Repeat(position.X + length / 2 + unitsPerSecond * Time.Delta, length) - length / 2;
                arrow.Transform.LocalPosition = position with { X = x };
            }
        }
    }
}
