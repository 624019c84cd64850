namespace Drevanth.Game.Run;

/// <summary>A looping flip-book. It counts steps, so it plays on in a pause.</summary>
public sealed class AutoAnim(IReadOnlyList<Picture> spriteArray, int animTime) : Sprite
{
    private int steps;

    protected override void OnEnable() => (steps, Picture) = (0, spriteArray[0]);

    protected override void OnAnimate()
    {
        steps = (steps + 1) % (animTime * spriteArray.Count);
        Picture = spriteArray[steps / animTime];
    }
}
