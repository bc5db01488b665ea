using Modules.Window;

namespace Modules.Achievements;

/// <summary>
/// The achievements window: a card for each achievement ready to collect, then for each in progress. Its badge counts those
/// ready. Every refresh while it is shown rebuilds the cards, and it destroys all its children to do so, so it sits on the card
/// container itself.
/// </summary>
public sealed class ServiceAchievementList : VMWindow
{
    public static readonly SingleContainer<ServiceAchievementList> Container = OrvLocator.Single<ServiceAchievementList>();

    public required Template<AchievementCard> cardTemplate;

    /// <summary>In the order shown.</summary>
    public List<AchievementDefinition> data = [];

    public void Refresh()
    {
        NotificationAmount.Value = data.Count(achievement => achievement.IsReady);
        if (!Visible.Value)
        {
            return;
        }

        Erase();
        foreach (var achievement in data.Where(achievement => achievement.IsReady).Concat(data.Where(achievement => achievement.IsPending)))
        {
            cardTemplate.Instantiate(SceneObject).Init(achievement);
        }
    }

    public void Hide() => Visible.Value = false;

    public void Erase()
    {
        foreach (var child in SceneObject.Children.ToList())
        {
            child.Destroy();
        }
    }

    protected override void OnEnable()
    {
        Container.Attach(this);
        Visible.AddListener(OnVisible);
    }

    protected override void OnDisable()
    {
        Container.Detach(this);
        Visible.RemoveListener(OnVisible);
    }

    private void OnVisible(bool visible)
    {
        if (visible)
        {
            Refresh();
        }
    }
}
