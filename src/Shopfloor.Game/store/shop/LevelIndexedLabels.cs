using System.Globalization;
using Modules.Purchases;
using Modules.SceneManagement.SceneManager;

namespace Modules.Shop;

/// <summary>Shows the picture of the loaded store, such as a pack drawn in that store's money.</summary>
public sealed class SetImageSpriteByLevelIndex : Component
{
    /// <summary>By the store's number from 1 at index 0.</summary>
    public Sprite[] _sprites = [];

    private Image? _image;
    private ServiceSceneManager? _scenes;

    protected override void OnWake() => _image = SceneObject.Get<Image>();

    protected override void OnStart()
    {
        _scenes = ServiceSceneManager.Container.Resolve();
        _scenes.Current.AddListener(OnLevel);
    }

    protected override void OnDestroy() => _scenes?.Current.RemoveListener(OnLevel);

    private void OnLevel(int index)
    {
        if (_sprites.Length > 0 && _image is not null)
        {
            _image.Sprite = _sprites[Math.Clamp(index, 0, _sprites.Length - 1)];
        }
    }
}

/// <summary>Writes what a money product pays in the loaded store, from the table that its purchase pays from.</summary>
public sealed class SetLootRewardTextByLevelIndex : Component
{
    public required LootReward _lootReward;

    private Label? _labelText;
    private ServiceSceneManager? _scenes;

    protected override void OnWake() => _labelText = SceneObject.Get<Label>();

    protected override void OnStart()
    {
        _scenes = ServiceSceneManager.Container.Resolve();
        _scenes.Current.AddListener(OnLevel);
    }

    protected override void OnDestroy() => _scenes?.Current.RemoveListener(OnLevel);

    private void OnLevel(int index) => _labelText?.Text = _lootReward.GetReward(index).ToString(CultureInfo.InvariantCulture);
}
