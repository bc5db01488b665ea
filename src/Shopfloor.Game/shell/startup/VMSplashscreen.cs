namespace Modules.SceneManagement.SceneManager;

/// <summary>The screen that covers a level load. Its bar moves by the clock, not by the work done.</summary>
public sealed class VMSplashscreen : ModelBehaviour
{
    private const float ProgressSeconds = 5;

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<string?> Message { get; } = new(null);

    public ObservableData<float> Progress { get; } = new(0);

    public void Show(string label)
    {
        Message.Value = label;
        if (Visible.Value)
        {
            return;
        }

        Visible.Value = true;
        Progress.Value = 0;
        Wex.Spawn(this).Tween(ProgressSeconds, step => Progress.Value = step.QuadOut);
    }

    public void Hide() => Visible.Value = false;

    protected override void OnWake() => SceneObject.KeepAcrossLoads();
}
