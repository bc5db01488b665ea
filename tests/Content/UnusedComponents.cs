namespace Shopfloor.Tests.Content;

/// <summary>The game's components that no content uses, and why. The content check fails for any other, and for any that is used.</summary>
internal static class UnusedComponents
{
    public static (string Reason, string[] Components)[] ByReason { get; } =
    [
        Because("They have no behaviour at all.", "InputDebugger InputSystemWarning UIState"),
        Because("It is an aid for building scenes, and does nothing in play.", "GridCreator"),
        Because("It lets a developer switch a viewpoint with a key; the debug panel already moves between stores.", "FocusViewpointOnKey"),
        Because("Every body and model here is built of rigid parts drawn in code, so there is no skinned mesh for them to dress or blend.", """
            BindBlendShape BindPlayerSkinItemSkinnedMeshMaterial BindSkinnedMaterial BindSkinnedMaterialInt BindSkinnedMesh BindSkinnedMeshColor
            BindSkinnedMeshColorRandomGradientFloat BindSkinnedMeshMaterialBool BindSkinnedMeshMaterialFloat
            RandomizeSkinnedMeshColorFromGradientPalette
            """),
        Because("The game is in English only.", "LocalizeLabelRtl"),
        Because("There is one platform, the desktop, and everything in a scene belongs on it.", "PlatformConditionalObject"),
        Because("It scales a canvas once, and every canvas here must follow a window that can be resized.", "TinyScaler"),
        Because("Every canvas here is an overlay or stands in the world, so none draws through the rig's camera.", "PassMainCamera"),
        Because("The map's and the skin window's pictures are each drawn into one texture, made with its camera and sized again in place, so no image ever changes its texture.",
            "BindRawImageContent"),
        Because("Every change of store goes through the map's travel, which calls the scene manager itself, so no flag changes the level.",
            "BindChangeLevelBool"),
        Because("Nothing waits for any key: every screen closes by its own button.", "DestroyOnAnyKey"),
        Because("The guide pointers are arrows that stand in the world over their targets; none is drawn on the screen.",
            "CanvasPointer RectTransformCopyPosition"),
        Because("It raises a node when a command fires, and every node of a store is raised by its pad or card, by the service that keeps it, or comes with its parent.",
            "BindNodeUpgrade"),
        Because("Each product's card shows its own looks, so nothing waits for the focused one.", "BindActiveOnTunableFocused"),
        Because("Customers find their goods through the showcases' own lines and spots, so nothing asks a showcase point for either.",
            "CustomerShowcasePoint"),
        Because("A collider here is a zone, whose model decides itself whom it lets in, something to tap, or a vehicle that those behind it see; each goes off with its object, and none has to stay in view while it must not be felt.",
            "BindColliderActive"),
        Because("No model sends a flag as a command, as this turn needs: doors and lids that swing by a flag turn by the flag itself.",
            "BindTweenToggleAngle"),
        Because("No model of anything in the world publishes a colour or a picture: the pictures that shoppers and couriers want stand in bubbles on the screen, which keep one size at any zoom, and the sprites in the world, the marks on the floor and the rings under people, change only by a flag or by the hour.",
            "BindSpriteColor BindSpriteRendererContent"),
        Because("Each store's flags on the floor come from its zones' shared areas, and the camera keeps one distance in every store.",
            "BindToggleOnHitbox ToggleHitbox ZoomOverrideArea"),
        Because("They show a mesh or a material that a model publishes, and no model publishes one: where a model's choice changes a look, as the speed booster's ride or a shopper's clothes do, a part is built for each choice and the chosen one is shown.",
            "BindMesh BindMeshMaterial"),
        Because("The only colours that models publish are those of the upgrade tabs and groups, which the upgrades window shows on its tabs and headers; nothing in the world or in an effect takes its colour from a model.",
            "BindMeshColor BindParticleColor"),
        Because("What turns, turns whole: the signs over turning goods stand beside them rather than under them, and labels face the camera by themselves.",
            "ClampRotation"),
        Because("Each material here belongs to one renderer, or is a renderer's own copy once it changes; none is shared by things that must all change at once.",
            "BindMaterialFloat"),
        Because("Sheets of one order stack in the order they were switched on, so a window that opens over another comes out on top by itself, and none changes its place while it shows.",
            "BindCanvasOrder"),
        Because("Layouts place only the parts that are switched on, so a hidden part leaves no gap; a part that stands apart from its layout, as a badge, a tab's dot or a window's heading does, always stands apart; and only a canvas in which something changed is laid out again, so no layout has to be switched off for a while.",
            "BindLayoutElementExclude BindLayoutGroupEnabled"),
        Because("What gives way to an open window does so in its own model, by the focus tags it is given.",
            "BindActiveFocusable BindFocusableSetBool"),
        Because("Each remote switch is read by the service that it switches; none shows or hides a part of a screen by itself.",
            "PlixBindActiveBool"),
        Because("Each zone says what it does on its own sign, pad or panel, so none needs a bubble only while someone stands in it.", "VMTriggerBubble"),
    ];

    private static (string, string[]) Because(string reason, string names) =>
        (reason, names.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
}
