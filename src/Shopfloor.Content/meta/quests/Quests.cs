using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Modules.Joystick;
using Modules.Pointers;
using Modules.Progression;
using Modules.Quests;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// A store's quest chain in the scene: for each step, its model with the panel at the bottom of the screen (what to do, how far it
/// has come, what it costs, and what comes first), the arrow over its target, the camera's glance at it, and the hands that point
/// at the controls of a window.
/// </summary>
internal static class Quests
{
    // Narrow enough to keep clear of the tray of buttons that opens beside it at the bottom right of the narrowest wide screen.
    private const float PanelWidth = 570, PanelHeight = 74;

    /// <summary>Built last, as it looks up what the rest of the store has built.</summary>
    public static SceneObject Build(Catalogue assets, StoreAssets store, QuestChain chain, SceneObject root)
    {
        var places = new QuestPlaces(assets, store, root);
        // The chain opens once the store has loaded, and its analytics are listening.
        return Group("Quests", chain.Steps.Select((step, index) => Step(assets, places, step, chain.Nodes[index], index + 1, chain.Store)))
            .With(new BindSetNodeLevelInt { reference = chain.Opened.Ref(m => m.Progress), conditionLevel = 0, targetNode = chain.Opened, targetLevel = 1 });
    }

    private static SceneObject Step(Catalogue assets, QuestPlaces places, QuestStep step, ProgressionNode node,
        int number, int store)
    {
        var quest = step.Kind(places, node);
        quest.focusCameraAtStart = step.Focus;
        var guide = new VMQuestGuide
        {
            quest = quest,
            pausedWhile = [assets.DayNight.Service.Ref(m => m.IsFirstNightInProgress), places.Celebration.Ref(m => m.InProgress)],
            panelAfter = [places.HasWalked],
            price = step.Price?.Invoke(places),
        };
        var self = Group($"Quest {step.Id}",
            Sheet("QuestPanel", SheetOrder.Hud, Card(step, quest, guide).Pinned(Anchor.Bottom, up: BannerHeight + 6)));
        if ((step.Target?.Invoke(places) ?? (step.Zone is null ? null : self.Transform)) is { } target)
        {
            self.Holding(
                Group("Arrow").With(new BindPointerVisibleBool { reference = guide.Ref(m => m.ArrowVisible), pointerDefinition = assets.Quests.Arrow, target = target }),
                CameraRig.Viewpoint().SceneObject.Named("Glance").With(new BindQuestFocus
                {
                    reference = quest.Ref(m => m.FocusCamera),
                    target = target,
                    joystick = assets.Controls.Joystick,
                }));
        }

        if (step.Pointers?.Invoke(places) is { } pointers)
        {
            self.Holding(Sheet("QuestPointers", SheetOrder.Guide,
                Hand(guide.Ref(m => m.Step1), pointers.Closed),
                Hand(guide.Ref(m => m.Step2), pointers.Elsewhere),
                Hand(guide.Ref(m => m.Step3), pointers.OnTarget)));
        }

        // The critic's lesson holds the walk until a critic is called: the map, its café and the call button stay free.
        if (quest is QuestCritic critic)
        {
            self.With(new BindJoystickLocker { reference = critic.Ref(m => m.InputLocked), joystick = assets.Controls.Joystick });
        }

        if (step.Zone?.Invoke(places) is { } zone)
        {
            self.At(zone.At).With(new BoxCollider { Size = new Vector3(zone.Width, 4, zone.Depth) }).Holding(Ring(guide, zone.Width, zone.Depth));
        }

        return self.With([quest, .. places.TakeBeside(), guide, new ComponentQuestAnalytics { _sceneNumber = store, _analyticsStep = number },
            new ComponentFocusCameraOnGameStartOffer { offer = assets.Offers.QuestCamera }]);
    }

    private static SceneObject Card(QuestStep step, AQuest quest, VMQuestGuide guide)
    {
        var badge = Panel(Shapes.Disc, Icon(step.Icon, 40)).Sized(56, 56);
        badge.Get<Image>()!.Color = Tone.Green.Color;
        // A step a little too long shrinks a little; a longer one takes two lines of about the same length.
        var about = Text(step.Text, TextStyle.Heading.Left with { Size = 25, Wraps = true, OneLineShare = 0.86f, Balances = true }).Growing(PanelHeight - 12);
        var extras = new List<SceneObject>();
        if (quest is AQuestCount counting)
        {
            extras.Add(Panel(Shapes.Pill, Text(counting.Ref(m => m.ProgressLabel), TextStyle.Bold.Snug with { Size = 24 }).Inset(12, 2, 12, 6))
                .Sized(96, 46).With(new BindTweenBounce { reference = counting.Ref(m => m.ProgressBounce) }).Tinted(Tone.Ad.Color));
        }

        if (quest is QuestNodeLevel pad)
        {
            extras.Add(Panel(Shapes.Pill, Text(pad.Ref(m => m.LabelCost), TextStyle.Bold.Snug with { Size = 24 }).Inset(12, 2, 12, 6))
                .Sized(120, 46).Tinted(Tone.Green.Color).With(new BindActiveText { reference = pad.Ref(m => m.LabelCost) }));
        }

        if (step.Price is not null)
        {
            extras.Add(Panel(Shapes.Pill, Text(guide.Ref(m => m.PriceLabel), TextStyle.Bold.Snug with { Size = 24 }).Inset(12, 2, 12, 6))
                .Sized(120, 46).Tinted(Tone.Green.Color).With(new BindActiveText { reference = guide.Ref(m => m.PriceLabel) }));
        }

        var card = Panel(Shapes.Card, Row(14, [badge, about, .. extras]).Inset(12, 4, 18, 8)).Named("QuestCard").Sized(PanelWidth, PanelHeight);
        var holder = Area("Quest", card).Sized(PanelWidth, PanelHeight).PivotedOnMiddle()
            .With(new BindActiveScale { reference = guide.Ref(m => m.PanelVisible) });
        if (step.Hint is { } hint)
        {
            holder.Holding(Panel(Shapes.Pill, Row(8, Icon(Icons.Coin, 28), Text(hint, TextStyle.Bold.Snug with { Size = 21 })).Inset(14, 2, 14, 7))
                .Named("QuestHint").Sized(PanelWidth - 120, 44).Pinned(Anchor.Top, up: 40)
                .With(new BindActiveScale { reference = guide.Ref(m => m.HintVisible) }).Tinted(Tone.Orange.Color));
        }

        return holder;
    }

    /// <summary>A hand that points at a control while its guide step is on, drawn pointing down.</summary>
    private static SceneObject Hand(ObservableDataReference<bool> step, Func<UiRect?> find)
    {
        var hand = Icon(Icons.Hand, 64).Named("Hand").Turned((0, 0, 180));
        hand.Rect.Pivot = Anchor.Top;
        return Area("Pointer", hand).With(new GuidePointer { reference = step, findTarget = find, hand = hand.Rect });
    }

    /// <summary>A glowing ring on the floor where the player is to stand.</summary>
    private static SceneObject Ring(VMQuestGuide guide, float width, float depth) =>
        Group("Ring").At((0, 0.03f, 0)).Turned((90, 0, 0)).With(
            new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(width, depth), Color = Palette.Yellow.WithAlpha(0.9f) },
            new BindActiveScale { reference = guide.Ref(m => m.ArrowVisible) });

    private static SceneObject Tinted(this SceneObject panel, Color color)
    {
        panel.Get<Image>()!.Color = color;
        return panel;
    }
}
