/*
 * Draws the four sides of bulbs afresh on every call and keeps no counter of its own: the step
 * clock alone decides which bulbs are lit, and a race only shortens the beat from 20 steps to 4.
 */
namespace Drevanth.Game.Skills.Train;

/// <summary>The square of bulbs round the lucky train, whose lights chase each other.</summary>
public sealed class Marquee(float halfSide) : Node
{
    private const int BulbsPerSide = 12;
    private const float CornerRoom = 64;

    private static readonly Picture Bulb = "skills/train/bulb", Lit = "skills/train/bulb-lit";

    public bool IsRacing { get; set; }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var beat = Time.Step / (IsRacing ? 4 : 20);
        for (var bulb = 0; bulb < 4 * BulbsPerSide; bulb++)
        {
            var along = float.Lerp(-1, 1, bulb % BulbsPerSide / (BulbsPerSide - 1f)) * (halfSide - CornerRoom);
            // Whole division gives the side, so bulb 25 lies on side 2, turned by -180 degrees.
            var placed = state.Within(Matrix3x2.CreateTranslation(new Vector2(along, halfSide).Rotated(bulb / BulbsPerSide * -90)));
            list.Add(Bulb, placed, Color.White);
            // Every third bulb stays dark, and the gap moves on by one bulb with each beat.
            if ((bulb - beat) % 3 != 0)
            {
                list.Add(Lit, placed, Color.White);
            }
        }
    }
}
