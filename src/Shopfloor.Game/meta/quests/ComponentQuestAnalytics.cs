/*
 * Listens to the quest node's unlock and progress commands from wake to destruction, and sends a
 * started or completed event on the bus for each, labelled with the two numbers and the object's
 * name.
 */
namespace Modules.Quests;

/// <summary>Tells analytics when its step starts and when it is done, with the scene and step numbers given.</summary>
public sealed class ComponentQuestAnalytics : ComponentBehaviour<AQuest>
{
    public int _sceneNumber = -1;
    public int _analyticsStep = -1;

    private AQuest? _quest;

    protected override void OnWake()
    {
        _quest = Entity;
        _quest.nodeStep.OnUnlocked.AddListener(OnUnlocked);
        _quest.nodeStep.OnProgress.AddListener(OnProgress);
    }

    protected override void OnDestroy()
    {
        _quest?.nodeStep.OnUnlocked.RemoveListener(OnUnlocked);
        _quest?.nodeStep.OnProgress.RemoveListener(OnProgress);
    }

    private void OnUnlocked() => OrvBus.Send(new EventQuestStarted(_sceneNumber, _analyticsStep, SceneObject.Name));

    private void OnProgress()
    {
        // The command carries no level, so it is read from the node; levels other than 1 send
        // nothing.
        if (_quest!.nodeStep.Progress.Value == 1)
        {
            OrvBus.Send(new EventQuestCompleted(_sceneNumber, _analyticsStep, SceneObject.Name));
        }
    }
}
