using Modules.Pooling;
using Modules.Viewpoints;

namespace Modules.Feedback;

/// <summary>A short pooled effect that plays where the player can see it, at most once per cool-down. Its times are real.</summary>
public sealed class FeedbackDefinition : Asset
{
    public required Template<VMFeedback> template;
    public float lifetimeSeconds = 1;
    public float cooldownSeconds = 0.1f;

    /// <summary>Plays wherever the camera looks.</summary>
    public bool isUIFeedback;

    public double ReadyTime { get; private set; }

    public void Emit(Transform anchor)
    {
        if ((!isUIFeedback && OrvLocator.Resolve<ServiceViewpointHandler>().CantSee(anchor)) || ReadyTime > Time.Real)
        {
            return;
        }

        ReadyTime = Time.Real + cooldownSeconds;
        Play(template.SpawnPoolable(), anchor);
    }

    private void Play(VMFeedback effect, Transform anchor)
    {
        effect.Play(anchor);
        Wex.Spawn(effect).Delay(lifetimeSeconds).Call(_ => template.RemovePoolable(effect));
    }
}
