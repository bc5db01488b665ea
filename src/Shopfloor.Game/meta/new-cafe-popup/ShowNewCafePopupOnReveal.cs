using Modules.LevelsMap;

namespace Modules.NewCafePopup;

/// <summary>Presents a newly bought store on its card once the map has revealed it.</summary>
public sealed class ShowNewCafePopupOnReveal : OrvBehaviour
{
    public required UiNewCafePopupModel _popupModel;

    private readonly List<(LevelMapPartModel Part, Action Listener)> _listeners = [];

    // After every object has woken, so that the map has listed its stores.
    protected override void OnStart() => Listen(LevelsMapModel.Container.Resolve(ignoreEmpty: true));

    protected override void OnDestroy() => Listen(null);

    private void Listen(LevelsMapModel? map)
    {
        _listeners.ForEach(entry => entry.Part.AppearingFinished.RemoveListener(entry.Listener));
        _listeners.Clear();
        foreach (var part in map?.LevelModels ?? [])
        {
            Action listener = () => _popupModel.CurrentData.Value = part.CafeData;
            part.AppearingFinished.AddListener(listener);
            _listeners.Add((part, listener));
        }
    }
}
