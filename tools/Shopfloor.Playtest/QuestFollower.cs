using Modules.Pointers;
using Modules.Quests;
using Modules.Stacks;

namespace Shopfloor.Playtest;

/// <summary>
/// Follows the quest panel as a newcomer would: presses what a pointing hand shows, one control after another, and otherwise walks to
/// where the arrow hangs and waits there a moment. A step that this does not finish is left to the other errands for a while.
/// </summary>
/// <param name="mayGo">Whether it may walk to where the arrow hangs.</param>
internal sealed class QuestFollower(Session session, Hands hands, Func<Transform, bool> mayGo)
{
    private const double RetrySeconds = 30;
    private const double StaySeconds = 4;
    private const int MostPresses = 6;
    private const double OpeningSeconds = 3;

    /// <summary>When each step was last tried in vain, in game seconds.</summary>
    private readonly Dictionary<AQuest, double> _triedAt = [];

    /// <summary>The step on the panel, if any.</summary>
    public static AQuest? Current => Scenes.LevelRoot.GetAllInChildren<VMQuestGuide>()
        .FirstOrDefault(guide => guide.PanelVisible.Value || guide.ArrowVisible.Value || guide.Step1.Value)?.quest;

    public bool DoOne()
    {
        if (Current is not { } quest || _triedAt.GetValueOrDefault(quest, double.MinValue) > Time.Total - RetrySeconds)
        {
            return false;
        }

        var did = PressThrough(quest) || WalkToTheArrow(quest);
        if (did && quest.Visible.Value)
        {
            _triedAt[quest] = Time.Total;
        }

        return did;
    }

    /// <summary>Presses each control that a hand points at, until none is shown or the step is done.</summary>
    private bool PressThrough(AQuest quest)
    {
        var pressed = 0;
        for (; pressed < MostPresses && quest.Visible.Value && Pointed() is { } control; pressed++)
        {
            hands.Click(control.SceneObject);
            session.Wait(0.6);

            // A window or the map takes a moment to open before the next hand shows.
            for (var deadline = Time.Real + OpeningSeconds; quest.Visible.Value && Pointed() is null && Time.Real < deadline;)
            {
                session.Step();
            }
        }

        return pressed > 0;
    }

    private bool WalkToTheArrow(AQuest quest)
    {
        if (!quest.ArrowVisible.Value || Arrow() is not { } target || !mayGo(target))
        {
            return false;
        }

        // Goods are taken and put down in a zone beside their place, not on it.
        var area = Scenes.LevelRoot.GetAllInChildren<BatchInteractionArea>()
            .Where(area => area.SceneObject.IsActiveInHierarchy && Vector3.Distance(area.Area.Bounds.Center.WithY(0), target.Position.WithY(0)) < 2.5f)
            .MinBy(area => Vector3.Distance(area.Area.Bounds.Center, target.Position));
        var goal = Navigation.NearestWalkable(area?.Area.Bounds.Center ?? target.Position);
        if (!hands.WalkTo(goal))
        {
            return false;
        }

        for (var deadline = Time.Real + StaySeconds; quest.Visible.Value && Time.Real < deadline;)
        {
            session.Step();
        }

        return true;
    }

    private static Transform? Arrow() => PointerDefinition.Pointers
        .FirstOrDefault(pair => pair.Value.Definition?.Name == "quests.arrow").Key;

    private static UiRect? Pointed() => Scenes.LevelRoot.GetAllInChildren<GuidePointer>()
        .Select(pointer => pointer.Target).FirstOrDefault(target => target is not null);
}
