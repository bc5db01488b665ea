namespace Modules.FakePlayer;

/// <summary>Draws new candidates, with nicknames that differ, each time the window opens, and lays them on its cards.</summary>
public sealed class UiHelperPlayerWindowPresenter : ModelBehaviour
{
    /// <summary>Names drawn for one showing; more than there are cards, so that every card gets one.</summary>
    public const int NicknamesDrawn = 4;

    public required UiHelperPlayerWindowModel window;

    public required NicknameDatabase nicknames;

    /// <summary>The cards, in order.</summary>
    public required UiHelperPlayerDisplay[] displays;

    protected override void OnWake() => window.Visible.AddListener(OnVisible);

    protected override void OnDestroy() => window.Visible.RemoveListener(OnVisible);

    /// <summary>Shows the first candidates on the first cards, as many as both allow, and hides the other cards.</summary>
    public void UpdateView(IReadOnlyList<HelperPlayerData> candidates)
    {
        foreach (var display in displays)
        {
            display.Visible.Value = false;
        }

        for (var index = 0; index < Math.Min(candidates.Count, displays.Length); index++)
        {
            displays[index].Visible.Value = true;
            displays[index].Data.Value = candidates[index];
        }
    }

    private void OnVisible(bool visible)
    {
        if (!visible || ServiceHelperPlayer.Container.Resolve(ignoreEmpty: true) is not { } service)
        {
            return;
        }

        var pool = new NicknamesPool(nicknames, NicknamesDrawn);
        pool.Generate(NicknamesDrawn);
        UpdateView([.. service.helpersSettings.Select(settings => settings.ConvertToData(pool.Get()))]);
    }
}
