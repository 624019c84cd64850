namespace Drevanth.Game.Theme;

/// <summary>What a widget says. A key, a caption or a plain string converts by itself; all but the last follow the language.</summary>
public readonly record struct Phrase(Func<string>? Source)
{
    /// <summary>A text put together in code, asked for again whenever it is shown or the language changes.</summary>
    public static Phrase Of(Func<string> source) => new(source);

    public static implicit operator Phrase(string text) => Of(() => text);

    public static implicit operator Phrase(Caption caption) => Of(() => caption.Text());

    public static implicit operator Phrase(LocaliKey key) => (Caption)key;
}
