/*
 * Holds a rig's bones and clips as plain data, and works out what one curve does to one bone at a
 * moment of its clip. Curve.Apply finds the last key reached, blends toward the next through
 * ValueAfter and writes its own channel into the pose, so that curves applied in turn build up one
 * pose.
 */
namespace Drevanth.Platform.Animation;

internal enum Channel
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Picture,
}

internal record struct Pose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha, Picture? Picture);

internal sealed record Bone(int Parent, Pose Rest, bool Glow);

/// <summary>One animation of a rig.</summary>
internal sealed record Clip(string Name, float Seconds, Curve[] Curves);

/// <summary>The keys of one channel of one bone, at fractions of the clip.</summary>
internal sealed record Curve(int Bone, Channel Channel, bool Smooth, float[] Times, float[] Values, Picture?[] Pictures)
{
    public void Apply(float time, in Pose rest, ref Pose pose)
    {
        // Times must ascend: with keys at 0, 0.5 and 1, a time of 0.6 stops at key 1.
        var key = 0;
        while (key + 1 < Times.Length && Times[key + 1] <= time)
        {
            key++;
        }

        // A picture curve has an empty Values array, so it must not be read here.
        var value = Channel == Channel.Picture ? 0 : ValueAfter(key, time);
        // Y and rotation are subtracted because keys keep the drawing's downward y and clockwise
        // turn. Alpha and picture replace the pose's own instead of building on the rest pose.
        pose = Channel switch
        {
            Channel.X => pose with { Position = pose.Position with { X = rest.Position.X + value } },
            Channel.Y => pose with { Position = pose.Position with { Y = rest.Position.Y - value } },
            Channel.Rotate => pose with { Rotation = rest.Rotation - value },
            Channel.Scale => pose with { Scale = rest.Scale * value },
            Channel.ScaleX => pose with { Scale = pose.Scale with { X = rest.Scale.X * value } },
            Channel.ScaleY => pose with { Scale = pose.Scale with { Y = rest.Scale.Y * value } },
            Channel.Alpha => pose with { Alpha = value },
            _ => pose with { Picture = Pictures[key] },
        };
    }

    private float ValueAfter(int key, float time)
    {
        if (key + 1 == Times.Length)
        {
            return Values[key];
        }

        var t = (time - Times[key]) / (Times[key + 1] - Times[key]);
        return float.Lerp(Values[key], Values[key + 1], (Smooth ? Ease.InOutSine : Ease.Linear).Apply(t));
    }
}
