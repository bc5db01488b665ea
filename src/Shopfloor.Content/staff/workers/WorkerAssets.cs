using Modules.Workers;

namespace Shopfloor.Content;

/// <summary>What the workers of every store share: the window in which the player picks a common or a star worker.</summary>
public sealed class WorkerAssets
{
    public WorkerAssets(Catalogue assets) => SelectionWindow = new ServiceWorkerSelectionWindow
    {
        guid = "workers.selection",
        Name = "workers.selection",
        template = Make.Template("WorkerSelection", () => new VMWorkerSelectionWindow(), window => WorkersWindow.Selection(assets, window)),
    };

    public ServiceWorkerSelectionWindow SelectionWindow { get; }
}
