namespace Shopfloor.Engine;

/// <summary>Moves a point as far as the blocks allow, turning what they stop into a glide along them.</summary>
internal static class Sliding
{
    /// <summary>Short enough that a glide follows a corner round instead of shooting off it.</summary>
    private const float LongestGlide = 0.1f;

    /// <summary>The gap kept to a block.</summary>
    private const float Skin = 0.001f;

    /// <summary>A glide leans this much away from its wall, so that rounding never makes it hit that wall again.</summary>
    private const float Lean = 0.002f;

    private const int MostDeflections = 3;

    public static Vector2 Slide(this BlockGrid blocks, Vector2 position, Vector2 offset)
    {
        if (blocks.IsClear(position, position + offset))
        {
            return position + offset;
        }

        var steps = (int)MathF.Ceiling(offset.Length() / LongestGlide);
        for (var step = 0; step < steps; step++)
        {
            var next = Glide(blocks, position, offset / steps);
            if (Vector2.DistanceSquared(next, position) < Maths.TinyLength * Maths.TinyLength)
            {
                break;
            }

            position = next;
        }

        return position;
    }

    private static Vector2 Glide(BlockGrid blocks, Vector2 position, Vector2 wish)
    {
        var move = wish;
        for (var deflections = 0; deflections <= MostDeflections; deflections++)
        {
            var (block, fraction) = blocks.Cast(position, move);
            if (block < 0)
            {
                return position + move;
            }

            ref readonly var shape = ref blocks[block];
            var side = shape.SideFacing(position + move * fraction, move);
            var normal = shape.Normal(side);
            var approach = -Vector2.Dot(move, normal);
            var advance = approach * fraction > 2 * Skin ? fraction - Skin / approach : 0;
            position += move * advance;
            wish *= 1 - advance;

            // The pace along the side is that along a truly round corner, so the cut corners neither catch nor jolt.
            var pace = Vector2.Dot(wish, shape.RoundedNormal(side, position).TurnedLeft());
            var glide = normal.TurnedLeft() * pace + normal * (MathF.Abs(pace) * Lean);
            var isWedged = deflections > 0 && Vector2.Dot(glide, move) <= 0;
            if (isWedged || MathF.Abs(pace) < wish.Length() * Lean)
            {
                break;
            }

            move = glide;
        }

        return position;
    }

    /// <summary>A quarter turn to the left, seen from above.</summary>
    public static Vector2 TurnedLeft(this Vector2 direction) => new(-direction.Y, direction.X);
}
