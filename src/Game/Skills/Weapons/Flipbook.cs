namespace Drevanth.Game.Skills.Weapons;

/// <summary>
/// A part that shows a series of pictures once: a slash, a bolt, an explosion. Then it goes back to its pool or, if it is a fixed
/// piece of something, hides.
/// </summary>
public sealed class Flipbook : WeaponPart
{
    private IReadOnlyList<Picture> frames = [];
    private int animTime;
    private int age;

    public Flipbook() => Sprite = Add(new Sprite());

    public Sprite Sprite { get; }

    /// <summary>Called when a fixed one has hidden itself.</summary>
    public Action? Ended { get; init; }

    public void Play(IReadOnlyList<Picture> pictures, int stepsPerPicture)
    {
        (frames, animTime, age, Sprite.Picture) = (pictures, stepsPerPicture, 0, pictures[0]);
        Active = true;
    }

    protected override void OnEnable()
    {
        // Inside another part it is faded with that part.
        if (Parent is not WeaponPart)
        {
            base.OnEnable();
        }
    }

    protected override void Step()
    {
        if (++age < frames.Count * animTime)
        {
            Sprite.Picture = frames[age / animTime];
        }
        else if (Index >= 0)
        {
            this.Despawn();
        }
        else
        {
            Active = false;
            Ended?.Invoke();
        }
    }
}
