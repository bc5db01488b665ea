namespace Modules.Quests;

/// <summary>
/// The pointers of a step that leads through a window: <c>Step1</c> while it is closed, <c>Step2</c> while it shows something else,
/// <c>Step3</c> while it shows the target. They keep their values once the step is hidden, so a pointer also asks the step's
/// <see cref="AQuest.Visible"/>.
/// </summary>
public interface IGuideSteps
{
    ObservableData<bool> Step1 { get; }

    ObservableData<bool> Step2 { get; }

    /// <summary>Null for a guide of two steps.</summary>
    ObservableData<bool>? Step3 { get; }
}

internal static class GuideSteps
{
    /// <summary>Sets exactly one of the three, or none for 0.</summary>
    public static void Show(this IGuideSteps steps, int step)
    {
        (steps.Step1.Value, steps.Step2.Value) = (step == 1, step == 2);
        steps.Step3?.Value = step == 3;
    }
}
