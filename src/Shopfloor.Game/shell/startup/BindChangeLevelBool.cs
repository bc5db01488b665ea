namespace Modules.SceneManagement.SceneManager;

/// <summary>Changes the level whenever a flag is true, also if it already is at wake.</summary>
public sealed class BindChangeLevelBool : ABindingData<bool>
{
    public required int newLevel;

    protected override void OnValue(bool value)
    {
        if (value)
        {
            ServiceSceneManager.Container.Resolve().ChangeLevel(newLevel);
        }
    }
}
