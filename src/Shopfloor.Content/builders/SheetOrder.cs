namespace Shopfloor.Content;

/// <summary>What covers what on the screen, from the bottom up. The gaps leave room for a window's two sheets.</summary>
public enum SheetOrder
{
    Stick = 0,

    /// <summary>The faces over customers' heads, above the floor and under the controls.</summary>
    Bubbles = 10,
    Hud = 20,

    /// <summary>The tray of buttons folded away from the heads-up display, over the rest of it.</summary>
    Tray = 22,

    /// <summary>The levels map, over the store and under its windows.</summary>
    Map = 25,
    Window = 30,

    /// <summary>The counters of the wallet while the upgrades window is open: over its shade, so that what there is to spend stays bright.</summary>
    Wallet = 32,

    /// <summary>A window that opens over another one and its map: a store's new prestige step, a newly opened store.</summary>
    Popup = 35,

    /// <summary>The hands that point at a control, in a window too.</summary>
    Guide = 38,

    /// <summary>Coins and gems flying into the counters, over a window that closes as they go.</summary>
    Particles = 39,
    Debug = 40,
    Notice = 50,
    Fade = 60,
    Splash = 70,
    Banner = 80,

    /// <summary>The store's sheet, on which a purchase is confirmed.</summary>
    Purchase = 85,
    Ad = 90,
}
