using Modules.LevelsMap;
using Modules.SceneManagement.SceneManager;

namespace Modules.NewCafePopup;

/// <summary>Fills the new store card from its store, and on the button closes the map and loads the store.</summary>
public sealed class UiNewCafePopupPresenter : OrvBehaviour
{
    public required UiNewCafePopupModel _model;
    public required UiNewCafePopupView _view;

    protected override void OnWake()
    {
        _model.CurrentData.AddListener(OnData);
        _view.ButtonClicked.AddListener(OnButton);
    }

    protected override void OnDestroy()
    {
        _model.CurrentData.RemoveListener(OnData);
        _view.ButtonClicked.RemoveListener(OnButton);
    }

    private void OnData(CafeData? cafe)
    {
        if (cafe is not null)
        {
            _view.UpdateView(cafe.Name, cafe.Icon);
        }
    }

    private void OnButton()
    {
        _model.Visible.Value = false;
        LevelsMapModel.Container.Resolve().HideAndClear();
        OrvLocator.Resolve<ServiceSceneManager>().ReloadLevel();
    }
}
