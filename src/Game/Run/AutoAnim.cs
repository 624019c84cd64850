namespace Drevanth.Game.Run;

/// <summary>A looping flip-book. It counts steps, so it plays on in a pause.</summary>
public sealed class AutoAnim(IReadOnlyList<Picture> spriteArray, int animTime) : Sprite
{
    private int steps;

    protected override void OnEnable() => (steps, Picture) = (0, spriteArray[0]);

    // Where only its art is wanted, ahead of the first showing, every page is.
    protected override void Draw(DrawList list, in DrawState state)
    {
        base.Draw(list, state);
        for (var page = 0; state.AsShown && page < spriteArray.Count; page++)
        {
            list.Add(spriteArray[page], state, Color);
        }
    }

    protected override void OnAnimate()
    {
        steps = (steps + 1) % (animTime * spriteArray.Count);
        Picture = spriteArray[steps / animTime];
    }
}
