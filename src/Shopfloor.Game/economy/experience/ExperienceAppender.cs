namespace Modules.Experience;

/// <summary>Earns the player experience each time a command fires.</summary>
public sealed class ExperienceAppender : ABindingCommand
{
    public int amount = 3;
    public required ServiceExperience serviceExperience;

    protected override void OnStart() => serviceExperience.Prewarm();

    protected override void OnCommand() => serviceExperience.AddExperience(amount);
}
