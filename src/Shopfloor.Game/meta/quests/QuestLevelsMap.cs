using Modules.LevelsMap;
using Modules.Progression;

namespace Modules.Quests;

/// <summary>
/// Leads to the levels map and a café's window, until a node reaches a level. While the map shows and no window yet, the map stands
/// still, so that the café to tap stays where the hand points.
/// </summary>
public sealed class QuestLevelsMap : AGuideQuest
{
    /// <summary>Counts the map as shown only once it has finished opening.</summary>
    public bool _useCompletelyMapVisible;

    /// <summary>Must stay locked until this step, or browsing the map earlier would finish it.</summary>
    public required ProgressionNode _node;

    public int _targetLevel = 1;

    private LevelsMapModel? _map;
    private UiCafeWindowModel? _window;
    private bool _wasWindowShown;
    private bool _initialized;
    private bool _isBlocking;

    public override bool Done() => _node.Progress.Value >= _targetLevel;

    protected override void OnEnter()
    {
        _map = LevelsMapModel.Container.Resolve(ignoreEmpty: true);
        _window = UiCafeWindowModel.Container.Resolve(ignoreEmpty: true);
        _initialized = true;
        Step2.AddListener(OnStep2);
    }

    protected override void OnExit()
    {
        Step2.RemoveListener(OnStep2);
        if (_initialized)
        {
            SetBlock(false);
        }
    }

    protected override void OnDestroy()
    {
        Step2.RemoveListener(OnStep2);
        if (_initialized)
        {
            SetBlock(false);
        }

        base.OnDestroy();
    }

    protected override void Step()
    {
        base.Step();
        if (!Visible.Value || !_initialized)
        {
            return;
        }

        _map ??= LevelsMapModel.Container.Resolve(ignoreEmpty: true);
        _window ??= UiCafeWindowModel.Container.Resolve(ignoreEmpty: true);
        if (_wasWindowShown)
        {
            Show(3);
            return;
        }

        var mapShown = _map is { IsAlive: true } map && (_useCompletelyMapVisible ? map.CompletelyVisible.Value : map.Visible.Value);
        if (!mapShown)
        {
            Show(1);
        }
        else if (_window is not { IsAlive: true, Visible.Value: true })
        {
            Show(2);
        }
        else
        {
            _wasWindowShown = true;
            Show(3);
        }
    }

    private void OnStep2(bool isOn) => SetBlock(isOn);

    private void SetBlock(bool isOn)
    {
        if (isOn == _isBlocking || _map is not { IsAlive: true } map)
        {
            return;
        }

        _isBlocking = isOn;
        if (isOn)
        {
            map.CameraScrolling.AddBlock(this);
        }
        else
        {
            map.CameraScrolling.RemoveBlock(this);
        }
    }
}
