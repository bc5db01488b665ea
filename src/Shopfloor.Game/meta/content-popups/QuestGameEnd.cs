using Modules.Progression;
using Modules.Quests;

namespace Modules.ContentPopups;

/// <summary>The last step of the quest chain: it shows the game-end popup once a node's level meets a condition, and is done when the popup is closed.</summary>
public sealed class QuestGameEnd : AQuest
{
    public required GameEndPopup _popup;
    public required ProgressionNode _node;
    public ComparsionMode _comparisonMode;
    public int _condition;

    private bool _done;

    public override bool Done() => _done;

    protected override void OnEnter()
    {
        _node.Progress.AddListener(OnLevel);
        _popup.Close.AddListener(OnClose);
    }

    protected override void OnExit() => StopListening();

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // The node lasts the run, and a listener left on it by a step of an unloaded level would fail at its next change.
        StopListening();
    }

    private void StopListening()
    {
        _node.Progress.RemoveListener(OnLevel);
        _popup.Close.RemoveListener(OnClose);
    }

    private void OnLevel(int level)
    {
        if (_comparisonMode.Passes(level, _condition))
        {
            _popup.Visible.Value = true;
        }
    }

    private void OnClose() => _done = true;
}
