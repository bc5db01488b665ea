namespace Shopfloor.Tests.Content;

/// <summary>The game's components that no content uses, and why. The content check fails for any other, and for any that is used.</summary>
internal static class UnusedComponents
{
    public static (string Reason, string[] Components)[] ByReason { get; } =
    [
        Because("They have no behaviour at all.", "InputDebugger InputSystemWarning UIState"),
        Because("It is an aid for building scenes, and does nothing in play.", "GridCreator"),
        Because("The shopkeeper is built of rigid parts, so there is no skinned mesh for a skin to dress.", "BindPlayerSkinItemSkinnedMeshMaterial"),
        Because("The game is in English only.", "LocalizeLabelRtl"),
        Because("They show stations being bought and working in ways that no station of a store needs yet.", """
            BindActiveFloat BindActiveScaleFloatRange
            BindActiveTRSIntRange BindAnimatorInteger BindBlendShape BindColliderActive
            BindParticleActiveFloat BindParticleActiveInt BindParticleBoolOneShot BindParticleIntOneShot
            BindParticleOneShot BindSpriteColor BindSpriteFill BindSpriteRendererContent BindSpriteRendererToggle
            BindToggleOnHitbox BindTweenBounceInt BindTweenBounceScaleRotate
            BindTweenTRS BindTweenToggleAngle BindTweenToggleScale BindTweenTranslate CommandForwarder
            ToggleHitbox ZoomOverrideArea
            """),
        Because("They dress goods and customers in ways that no store needs yet.", """
            BindAnimatorControllerInt BindAnimatorIKGoal BindAnimatorIKLook BindMesh BindMeshColor
            BindMeshMaterial BindMeshMaterialFloat BindParticleColor BindSkinnedMaterial
            BindSkinnedMaterialInt BindSkinnedMesh BindSkinnedMeshColor BindSkinnedMeshColorRandomGradientFloat
            BindSkinnedMeshMaterialBool BindSkinnedMeshMaterialFloat BindSoundOneShotAccumulative ClampRotation
            IKSolver InjectRandomTemplate RandomizeMeshColorFromGradientPalette RandomizeSkinnedMeshColorFromGradientPalette
            SetRandomMaterialsOnEnable SetRandomObjectActiveOnEnable
            """),
        Because("Nothing in a store fades a material, a sprite or a particle's colour along a value yet.", """
            BindMaterialFloat BindMaterialGradientBool BindMaterialGradientFloat BindParticleGradient BindSpriteRendererColorGradient
            """),
        Because("There are no quests and no map yet.", """
            BindChangeLevelBool
            BindLabelAnimated BindRawImageContent CanvasPointer DestroyOnAnyKey
            FocusViewpointOnKey PassMainCamera RectTransformCopyPosition
            """),
        Because("There are no upgrade cards, shop or offers yet.", """
            BindActiveFocusable BindCanvasGroupAlpha BindCanvasOrder BindFocusableSetBool
            BindLabelColor BindLabelColorToggle BindLabelColorToggleFloatRange BindLayoutElementExclude
            BindLayoutGroupEnabled BindScrollRectResetPosition PlatformConditionalObject
            PlixBindActiveBool
            """),
        Because("It raises a node when a command fires, and every node of a store is raised by its pad or card, by the service that keeps it, or comes with its parent.",
            "BindNodeUpgrade"),
        Because("Each product's card shows its own looks, so nothing waits for the focused one.", "BindActiveOnTunableFocused"),
        Because("Nothing in a store is poked, knocked over or talks when walked past.", "BindColliderClick Knockable VMTriggerBubble"),
        Because("Customers find their goods through the showcases' own lines and spots, so nothing asks a showcase point for either.",
            "CustomerShowcasePoint"),
        Because("It scales a canvas once, and every canvas here must follow a window that can be resized.", "TinyScaler"),
    ];

    private static (string, string[]) Because(string reason, string names) =>
        (reason, names.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
}
