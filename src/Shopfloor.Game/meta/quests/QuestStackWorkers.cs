using Modules.Workers;

namespace Modules.Quests;

/// <summary>
/// Leads through the workers window to hiring one worker, and is done once the worker is hired and the window closed. While the
/// window shows the worker unhired, its list stands still, scrolled to where the worker's card is.
/// </summary>
public sealed class QuestStackWorkers : AGuideQuest
{
    public required WorkerDefinition _workerDefinition;
    public bool _holdScroll = true;

    /// <summary>UI units down the list from where it opens.</summary>
    public float _scrollOffsetY = 250;

    private VMStackWorkersProgression? _workersProgression;
    private Vector3 _defaultScrollPosition;
    private bool _isListening;

    public override bool Done() =>
        _workerDefinition.IsPurchased && _workersProgression is { IsAlive: true } window && !window.Visible.Value;

    protected override void OnEnter()
    {
        Step2.AddListener(OnStep2);
        _isListening = true;
    }

    protected override void OnExit()
    {
        if (_workersProgression is { IsAlive: true } window)
        {
            window.scrollView.Enabled = true;
        }

        StopListening();
    }

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    protected override void Step()
    {
        base.Step();
        if (!Visible.Value)
        {
            return;
        }

        if (_workersProgression is not { IsAlive: true })
        {
            _workersProgression = VMStackWorkersProgression.Container.Resolve(ignoreEmpty: true);
            if (_workersProgression is null)
            {
                return;
            }

            _defaultScrollPosition = _workersProgression.scrollView.Content.LocalPosition;
            OnStep2(Step2.Value);
        }

        var window = _workersProgression;
        if (!window.Visible.Value)
        {
            Show(1);
        }
        else if (_workerDefinition.IsPurchased)
        {
            Show(3);
        }
        else
        {
            Show(2);
            if (_holdScroll)
            {
                window.scrollView.StopMovement();
                window.scrollView.Content.LocalPosition = _defaultScrollPosition + new Vector3(0, _scrollOffsetY, 0);
            }
        }
    }

    private void OnStep2(bool isOn)
    {
        if (_workersProgression is { IsAlive: true } window)
        {
            window.scrollView.Enabled = !isOn;
        }
    }

    private void StopListening()
    {
        if (_isListening)
        {
            _isListening = false;
            Step2.RemoveListener(OnStep2);
        }
    }
}
