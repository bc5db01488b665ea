/*
 * Builds one text from the variables in the publisher's store, grouped by type, and puts it in
 * Label whenever QuentaSdkInitialized fires. Until then Label holds a placeholder, and a value
 * that changes later shows only after the next compose.
 */
using Modules.SceneManagement.Bootstrapper;

namespace Modules.Plix;

/// <summary>Lists every remote variable for a debug screen, if it is enabled when the publisher initialises.</summary>
public sealed class PlixDataDebugger : ModelBehaviour
{
    public ObservableData<string?> Label { get; } = new(null);

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>
    /// Replaces the whole text, so the signal's second firing does not list the variables twice.
    /// </summary>
    public void ComposePLIXData() =>
        Label.Value = Section<bool>("Booleans") + Section<int>("Ints") + Section<string>("Strings") + Section<double>("Doubles");

    protected override void OnEnable()
    {
        Label.Value = "Not initialized";
        GlobalServices.QuentaSdkInitialized.AddListener(ComposePLIXData);
    }

    protected override void OnDisable() => GlobalServices.QuentaSdkInitialized.RemoveListener(ComposePLIXData);

    private static string Section<T>(string title) where T : notnull =>
        $"{title}:\n" + string.Concat(Host.Publisher.RemoteVariables.All<T>().Select(entry => $"{entry.Key}: {entry.Value}\n"));
}
