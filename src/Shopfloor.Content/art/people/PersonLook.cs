namespace Shopfloor.Content;

public enum HairStyle { Short, Bob, Bun, Curls, Cap }

/// <summary>What makes one person look unlike another.</summary>
public sealed record PersonLook(Color Skin, Color Hair, HairStyle HairStyle, Color Shirt, Color Trousers)
{
    private static readonly Color[] Skins = [Color.Hex(0xffd7b8), Color.Hex(0xf2b88f), Color.Hex(0xcf9268), Color.Hex(0x9c6849)];
    private static readonly Color[] Legs = [Color.Hex(0x5560a8), Color.Hex(0x4d4478), Color.Hex(0x6f93d6)];

    private static readonly Color[] Hairs =
        [Color.Hex(0x5a3b2c), Color.Hex(0xf3c45f), Color.Hex(0x37304f), Color.Hex(0xd4602f), Color.Hex(0x8a5a3a)];

    /// <summary>In the shop's pink, so that the eye finds them in a crowd; their hat is a skin of its own, the pink cap at first.</summary>
    public static PersonLook Shopkeeper { get; } = new(Skins[0], Color.Hex(0x8a5a3a), HairStyle.Short, Color.Hex(0xff4f6d), Legs[0]);

    /// <summary>A fixed look for each number. The lists' lengths have no common factor, so looks repeat only after hundreds.</summary>
    public static PersonLook Visitor(int number) => new(
        Skins[number % Skins.Length], Hairs[number % Hairs.Length], (HairStyle)(number / 3 % 4),
        Palette.Accent(number), Legs[number % Legs.Length]);
}
