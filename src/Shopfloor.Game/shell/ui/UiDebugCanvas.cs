namespace Modules.UIDebug;

/// <summary>A log on the screen, written round and round into the labels below it.</summary>
public sealed class UiDebugCanvas : ModelBehaviour
{
    public required UiRect _root;
    public bool isDebugEnabled = true;

    private List<Label> _texts = [];
    private int _currentIndex;

    /// <param name="color">A colour as rich text writes it.</param>
    public void Push(string log, string? color = null)
    {
        if (!isDebugEnabled || _texts.Count == 0)
        {
            return;
        }

        _texts[_currentIndex].Text = color is null ? log : $"<color={color}>{log}</color>";
        _currentIndex = (_currentIndex + 1) % _texts.Count;
    }

    protected override void OnWake()
    {
        _texts = SceneObject.GetAllInChildren<Label>().FindAll(label => label.SceneObject != SceneObject);
        _texts.ForEach(label => label.Text = "");
        _root.SceneObject.IsActive = isDebugEnabled;
        OrvLocator.Single<UiDebugCanvas>().Attach(this);
    }

    protected override void OnDestroy() => OrvLocator.Single<UiDebugCanvas>().Detach(this);
}

/// <summary>Writes to the run's <see cref="UiDebugCanvas"/>, which must exist in every build.</summary>
public static class UiDebugCanvasUtility
{
    public static void PushUILog(string log, string? color = null) => OrvLocator.Resolve<UiDebugCanvas>().Push(log, color);
}
