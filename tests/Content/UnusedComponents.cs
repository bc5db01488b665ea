/*
 * Keeps the list of components that content leaves out, grouped under the reason for each, as data
 * for the content check. ByReason is filled when the type is initialised, by calls of Because,
 * which cuts a string of names into an array. Each entry claims two things: that no content uses
 * the component, and that the reason holds for the game as it is now. When a feature starts to use
 * a component, its name must leave the list, and a reason that other names share must still be
 * true of those that stay.
 */
namespace Shopfloor.Tests.Content;

/// <summary>The game's components that no content uses, and why. The content check fails for any other, and for any that is used.</summary>
internal static class UnusedComponents
{
    /// <summary>
    /// One reason may cover several names: "InputDebugger InputSystemWarning UIState" gives three
    /// names under the same sentence. The names are plain strings that the compiler does not check,
    /// so renaming a component means changing its name here by hand. The initialiser runs once and
    /// readers share the same arrays, so they must be treated as read-only. A component that stops
    /// being used needs a new entry, or a place in an existing one whose reason fits it.
    /// </summary>
    public static (string Reason, string[] Components)[] ByReason { get; } =
    [
        Because("They have no behaviour at all.", "InputDebugger InputSystemWarning UIState"),
        Because("It is an aid for building scenes, and does nothing in play.", "GridCreator"),
        Because("The game is in English only.", "LocalizeLabelRtl"),
        Because("There is one platform, the desktop, and everything in a scene belongs on it.", "PlatformConditionalObject"),
        Because("It scales a canvas once, and every canvas here must follow a window that can be resized.", "TinyScaler"),
        Because("Every canvas here is an overlay or stands in the world, so none draws through the rig's camera.", "PassMainCamera"),
        Because("A store is left only by travelling from a café's window or by the reveal of a newly bought café, each of which tells the scene manager itself; and the debug panel's level buttons send the scene manager's own commands; so no flag anywhere means that the level is to change.",
            "BindChangeLevelBool"),
        Because("Nothing goes at the first touch of any key or button: every screen closes by its own button, and the one hint that waits for the player, the hint to walk, goes once they walk, since pressing a button of the screen is not walking.",
            "DestroyOnAnyKey"),
        Because("Every guide to a place on the floor, for a quest, the first night or the critic's order, is an arrow that stands in the world and leads from beside the player while its place is out of sight; what the screen guides to are controls, to which the guiding hands point on the screen itself.",
            "CanvasPointer"),
        Because("What stands by a control is built into it and laid out with it, as badges and dots are; the one thing that follows controls from a sheet of its own, the guiding hand, must look for its control afresh every frame, choose the side it comes from and be led to a folded button by its tray's button, which a copy of one control's place cannot do.",
            "RectTransformCopyPosition"),
        Because("It raises a node each time a command fires, and no node here counts a command that way: a node is raised by the pad, card, reward or purchase that sells it, a count by the model or service that counts, and a mark that is set once, as the first sale, must not go on rising with every sale after it.",
            "BindNodeUpgrade"),
        Because("It only answers those who ask it for goods or a place to wait, and no one can: shoppers queue and take their goods through each showcase's own lines, spots and grid, and no other part of the game has any use for a second, idle set of them.",
            "CustomerShowcasePoint"),
        Because("Whatever changes by where someone stands has an area of its own kind that knows whom it concerns: the hand-overs of goods, the till's spot that sets the player's work there, turns them and hides their pile, the walkways, and the zones whose models decide; no model is left with a flag that says no more than that it stands in some box.",
            "BindToggleOnHitbox ToggleHitbox"),
        Because("The camera follows the player at one distance everywhere, the one at which the goods read, and every floor is laid out to be played at it; where more must be seen, the overview, a station's looks or a visitor, a viewpoint of its own is focused, so no part of a floor needs another distance while the player walks through it.",
            "ZoomOverrideArea"),
        Because("Every model that gives way to an open window asks its own focus tag, as the day clock, interstitials, prompts, popups and the calendar do, and a part of the screen that gives way hides by the tags itself, so no model needs a flag written from the windows that are open.",
            "BindFocusableSetBool"),
        Because("Every remote switch is read by the service that it switches, which also decides what follows from it on the screen, as the banner's strip and the interstitial's countdown show; the two that no service reads, AdPoliciesEnable and TimervsrvEnabled, stand for nothing on any screen; so a part shown by a switch alone would either repeat its service's own choice or follow nothing.",
            "PlixBindActiveBool"),
        Because("Each zone says what it does on its own sign, pad, ring or panel, whether or not anyone stands there, and what changes while someone does, as a pad filling, a repair counting or a till serving, is shown by the zone's own model; a bubble that only knows that someone stands there would say nothing more.",
            "VMTriggerBubble"),
    ];

    /// <summary>
    /// Splits at spaces and line feeds, so a long list of names can run over several lines, and
    /// drops the empty pieces that doubled blanks would leave. "BindToggleOnHitbox ToggleHitbox"
    /// becomes two names, and a single name becomes an array of one. A comma or a tab does not
    /// separate: it would stay inside the name, which would then match no component.
    /// </summary>
    private static (string, string[]) Because(string reason, string names) =>
        (reason, names.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
}
