using Modules.LevelLocalData;

namespace Shopfloor.Content;

/// <summary>Shows on its image the icon of the money of the store that is open, for what every store shares.</summary>
internal sealed class StoreMoneyIcon : Component
{
    protected override void OnUpdate()
    {
        if (OrvLocator.Resolve<ServiceLevelLocalData>(ignoreEmpty: true)?.Current.Value?.Currency.icon is { } icon
            && SceneObject.Get<Image>() is { } image && image.Sprite != icon)
        {
            image.Sprite = icon;
        }
    }
}
