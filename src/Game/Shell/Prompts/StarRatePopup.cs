namespace Drevanth.Game.Shell.Prompts;

/// <summary>One star of a rating. It is chosen by a press, or by a pressed pointer sliding onto it, never by hovering.</summary>
public sealed class StarRatePopup : Image
{
    private static readonly Picture OnSprite = Icons.Star, OffSprite = Icons.StarEmpty;

    private readonly Action<int> choose;

    public StarRatePopup(int starIndex, Action<int> choose) : base(OnSprite)
    {
        (StarIndex, this.choose) = (starIndex, choose);
        this.Named($"Star{starIndex}").Size(144);
        PointerDown = () => choose(starIndex);
    }

    /// <summary>From 1.</summary>
    public int StarIndex { get; }

    /// <summary>Only a press chooses it, for a rating that acts on the first choice.</summary>
    public bool IgnoresSlides { get; init; }

    public void OnChangeStar(int stars) => Picture = StarIndex <= stars ? OnSprite : OffSprite;

    protected override void OnUpdate()
    {
        if (!IgnoresSlides && IsHovered && Pointer.Held)
        {
            choose(StarIndex);
        }
    }
}
