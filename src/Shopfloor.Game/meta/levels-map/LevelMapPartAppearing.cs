namespace Modules.LevelsMap;

/// <summary>
/// Brings a café spot's floor in when its reveal starts, as the first café of a floor is revealed with the floor still hidden, and
/// plays the spot's trigger on the map's animator.
/// </summary>
public sealed class LevelMapPartAppearing : Component, ILevelPartModelAssignable
{
    private LevelMapPartModel? _part;

    public void Assign(LevelMapPartModel part)
    {
        _part = part;
        part.AppearingStarted.AddListener(OnAppearingStarted);
    }

    protected override void OnDestroy() => _part?.AppearingStarted.RemoveListener(OnAppearingStarted);

    private void OnAppearingStarted()
    {
        if (_part!.RootFloor.Value is { } floor)
        {
            floor.SceneObject.IsActive = true;
        }

        if (_part.AnimationTriggerKey is { } trigger && LevelsMapModel.Container.Resolve(ignoreEmpty: true) is { } map)
        {
            map.Animator.SetBool(trigger, true);
        }
    }
}
