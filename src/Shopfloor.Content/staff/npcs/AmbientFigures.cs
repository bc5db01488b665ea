using Core.Bindings.ObjectActive;
using Core.Bindings.Sounds;
using Modules.SceneUtilities;
using Modules.VisualNpc;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>What an ambient visitor wears over its shirt, which tells it from a shopper or a worker.</summary>
public enum AmbientOutfit { Jacket, Scarf }

/// <summary>
/// Builds the people who come into a store only to look about: they carry nothing and show no face, and wear jackets or scarves
/// in dusky shades that no shopper's shirt takes. While two chat, a speech mark shows over each.
/// </summary>
public static class AmbientFigures
{
    /// <summary>Units a second: an easy walk, a little brisker than a shopper's.</summary>
    public const float WalkSpeed = 2.1f;

    private static readonly Color[] Cloth =
    [
        Color.Hex(0x9fbf94), Color.Hex(0xd7a46f), Color.Hex(0x9b8cc9), Color.Hex(0xd98f9c), Color.Hex(0x7c9cc4), Color.Hex(0xc2ad83),
        Color.Hex(0x8fb8b0),
    ];

    private static readonly Color[] Trousers = [Color.Hex(0x4a4261), Color.Hex(0x6a5a4c), Color.Hex(0x3f5570)];

    private static readonly AnimatorController Moves = PersonAnimations.Ambient(WalkSpeed);

    /// <summary>The shirt showing between the open fronts of a jacket, with two buttons. Material: shirt.</summary>
    private static readonly Mesh JacketFront = MeshBuilder.Build(nameof(JacketFront), front => front
        .Box((0, 0.2f, 0.205f), (0.13f, 0.34f, 0.04f), Paint.Tint(), bevel: 0.015f)
        .Ball((0, 0.26f, 0.228f), 0.022f, Palette.Ink, segments: 5, rings: 2)
        .Ball((0, 0.15f, 0.226f), 0.022f, Palette.Ink, segments: 5, rings: 2));

    /// <summary>A band round the neck with one end hanging in front. Material: scarf.</summary>
    private static readonly Mesh Scarf = MeshBuilder.Build(nameof(Scarf), scarf => scarf
        .At((0, 0.42f, 0), band => band.Lathe(default, 9, Paint.Tint(), (0.13f, 0), (0.2f, 0.03f), (0.19f, 0.1f), (0.12f, 0.12f)),
            scale: (1, 1, 0.85f))
        .At((0.07f, 0.29f, 0.19f), end => end.Box(default, (0.09f, 0.22f, 0.04f), Paint.Tint(shade: 0.9f), bevel: 0.015f),
            turn: (-8, 0, 6)));

    /// <summary>Scarves take one of the jackets' shades, drawn afresh each time a visitor comes in.</summary>
    public static GradientPalette ScarfShades() => new() { Name = "ambient.scarves", items = [.. Cloth.Select(color => Gradient.Through(color))] };

    /// <summary>A template whose copies look unlike one another in turn.</summary>
    public static Template<ModelVisualNpc> Template(Catalogue assets, string name, AmbientOutfit outfit)
    {
        var copies = 0;
        return new Template<ModelVisualNpc>(name, () => Build(assets, outfit, copies++));
    }

    private static ModelVisualNpc Build(Catalogue assets, AmbientOutfit outfit, int number)
    {
        var cloth = Cloth[(number * 3 + (int)outfit) % Cloth.Length];
        var look = PersonLook.Visitor(number * 2 + 29) with
        {
            Shirt = outfit == AmbientOutfit.Jacket ? cloth : Palette.Cream,
            Trousers = Trousers[number % Trousers.Length],
        };
        var body = Person.Body(look, Moves);
        var torso = body.Find(Person.Torso)!;
        torso.Holding(outfit == AmbientOutfit.Jacket
            ? Moving(JacketFront, Palette.Paper).Named("Jacket front")
            : Soft(Scarf, cloth).Named("Scarf").With(new RandomizeSkinnedMeshColorFromGradientPalette { gradientPalette = assets.Ambient.Scarves }));

        var agent = new NavAgent { Speed = WalkSpeed, Radius = 0.3f };
        var npc = new ModelVisualNpc { _animator = body.Get<Animator>()!, _viewTransform = body.Transform, _navMeshAgent = agent, _defaultSpeed = WalkSpeed };
        var cue = new ChatCue { animator = npc._animator };
        var mark = Overhead(Person.OverheadHeight - 0.1f, Icon(Icons.Chat, 46).Named("Chat mark")
            .With(new BindActiveScale { reference = cue.Ref(m => m.IsTalking), duration = 0.2f }));
        body.Holding(mark);
        Group("Ambient visitor", body, Shoppers.CurtainPusher()).With(
            agent,
            npc,
            cue,
            new AudioSource(),
            new BindSoundOneShot { reference = cue.Ref(m => m.Began), soundActive = assets.Settings.Sound, clip = Sounds.Chatter });
        return npc;
    }
}
