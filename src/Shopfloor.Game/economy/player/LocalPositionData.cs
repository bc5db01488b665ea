namespace Modules.Player;

/// <summary>Where the player's body sits for one look of the speed booster.</summary>
/// <param name="_condition">The booster's skin.</param>
/// <param name="_localPosition">The body's position in the player's frame.</param>
public sealed record LocalPositionData(int _condition, Vector3 _localPosition)
{
    public int Condition => _condition;

    public Vector3 LocalPosition => _localPosition;
}
