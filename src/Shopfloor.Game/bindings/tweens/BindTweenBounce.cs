namespace Core.Bindings.Animation;

/// <summary>Squashes its object on a command.</summary>
public sealed class BindTweenBounce : ABindingCommand
{
    private WexQueue? _sequence;

    protected override void OnCommand()
    {
        _sequence?.Clear();
        _sequence = Wex.Spawn(this).Squash(Transform);
    }
}

/// <summary>Squashes its object when a command carries one number.</summary>
public sealed class BindTweenBounceInt : ABindingCommand<int>
{
    public int _condition;

    private WexQueue? _sequence;

    protected override void OnCommand(int payload)
    {
        if (payload == _condition)
        {
            _sequence?.Clear();
            _sequence = Wex.Spawn(this).Squash(Transform);
        }
    }
}
