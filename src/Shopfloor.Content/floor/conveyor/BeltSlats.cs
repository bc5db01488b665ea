using Modules.Conveyor;

namespace Shopfloor.Content;

/// <summary>Moves the slats of a belt along at its scrolling speed, wrapping them round at the end.</summary>
internal sealed class BeltSlats : Component
{
    public required ModelConveyor conveyor;
    public required float length;

    protected override void OnLateUpdate()
    {
        var step = conveyor.ScrollingSpeed.Value * Time.Delta;
        if (step == 0)
        {
            return;
        }

        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var slat = children[i];
            var position = slat.Transform.LocalPosition;
            slat.Transform.LocalPosition = position with { X = Maths.Repeat(position.X + step, length) };
        }
    }
}
