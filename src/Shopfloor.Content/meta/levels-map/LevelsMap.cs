using Core.Bindings;
using Core.Bindings.Canvases;
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Joystick;
using Modules.LevelsMap;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The levels map of a store: the town filmed by its own camera, the screen that shows it with the cafés' labels and the marker,
/// the café window, and what runs them. Every store has the same one.
/// </summary>
internal static class LevelsMap
{
    /// <summary>The name of the map's screen, whose close button is the only one named so on it.</summary>
    public const string ScreenName = "LevelsMapScreen";

    /// <summary>
    /// Seconds that the card of a newly opened store stays before the store loads by itself: its first two seconds are its
    /// appearance, and the rest are for reading it.
    /// </summary>
    private const float NewStoreCardSeconds = 12;

    public static SceneObject Build(Catalogue assets)
    {
        var playerCar = new PlayerCarModel();
        var (town, camera, drag, animator, floors) = Town.Build(assets, playerCar);
        var (window, cafeWindow) = CafeWindow.Build(assets);
        var marker = new LevelMapMarker();
        var (labels, required) = (Area("Labels"), Area("RequiredLevels"));
        var operations = new UiLevelsMapOperations
        {
            _camera = camera,
            _levelsMapModel = null!,
            _marker = marker,
            _canvas = required,
            _requiredLevelTemplate = assets.LevelsMap.RequiredLevel,
            _markerOffsetOnSpawn = new Vector3(0, 260, 0),
            _levelDisplayOffsetOnSpawn = new Vector3(0, -120, 0),
            _canSpawnRequiredLevelLabels = true,
        };
        var map = new LevelsMapModel
        {
            _uiLevelsMapOperations = operations,
            _playerCarModel = playerCar,
            _animator = animator,
            _floors = floors,
            _cameraScrolling = drag,
            _camera = camera,
            _closeCounter = assets.LevelsMap.CloseCounter,
            _mapVisible = assets.LevelsMap.Visible,
        };
        operations._levelsMapModel = map;
        var screen = Screen(assets, map, labels, required, CafeLabels.Marker(marker));
        return World.Group("LevelsMap",
            town,
            World.Alone(map).SceneObject.With(
                operations,
                new BlockCameraScrolling { _levelsMapModel = map, _cafeWindowModel = cafeWindow },
                new LevelsMapPresenter
                {
                    _levelsMapModel = map,
                    _joystickDefinition = assets.Controls.Joystick,
                    _mapObject = town,
                    _loadNewLevelDelay = NewStoreCardSeconds,
                },
                new UiShowCafeData { _labelTemplate = assets.LevelsMap.Label, _root = labels, _camera = camera, _levelsMapModel = map }),
            screen,
            window);
    }

    /// <summary>The map camera's picture over the whole screen, and over it the labels, the marker, the title and the close button.</summary>
    private static SceneObject Screen(Catalogue assets, LevelsMapModel map, SceneObject labels, SceneObject required, SceneObject marker)
    {
        var title = Panel(Shapes.Pill, Ui.Row(10, Icon(Icons.Map, 40), Text(Texts.TownMap, TextStyle.Bold.Snug with { Size = 30 })))
            .Named("MapTitle").Sized(300, 66).Pinned(Anchor.Top, 0, -18);
        title.Get<Image>()!.Color = Palette.Mint.Darker(0.2f);
        var close = assets.Ui.CloseButton(Emits(map.Ref(m => m.Close))).Pinned(Anchor.TopRight, -18, -18)
            .With(new BindActiveScale { reference = map.Ref(m => m.CloseButtonActive) });
        var visible = map.Ref(m => m.Visible);
        return Sheet(ScreenName, SheetOrder.Map,
                Cover(Color.Clear),
                Area("Picture").With(new BindRawImageContent { reference = map.Ref(m => m.Picture) }),
                labels,
                required,
                marker,
                title,
                close)
            .With(
                new BindCanvas { reference = map.Ref(m => m.CompletelyVisible) },
                new BindJoystickLocker { reference = visible, joystick = assets.Controls.Joystick },
                assets.Ui.HoldsFocus(visible));
    }

    /// <summary>Keeps the town off a store's camera, and draws nothing of the store while the map covers it.</summary>
    public static Component HidesTown(Catalogue assets) => new BindCameraLayerMask
    {
        reference = assets.LevelsMap.Visible.Ref(m => m.Observable),
        onTrue = 0,
        onFalse = Layers.AllMask & ~Layers.Mask(Town.Layer),
    };
}
