using System.Globalization;

namespace Drevanth.Game.DevTools;

/// <summary>The words that the development panels are written in. They speak English only, like the log that they show.</summary>
public static class DevWidgets
{
    /// <summary>A button that fills its cell.</summary>
    public static ActionButton Operation(string name, Phrase text, Action? onClick, ButtonRole role = ButtonRole.Second) =>
        new ActionButton(name, text, onClick, role).Compact().Grow();

    /// <summary>Controls side by side; those that grow share the width.</summary>
    public static Element Line(params IEnumerable<Node?> controls) => Row(16, controls).Wide();

    public static Image Section(string title, params IEnumerable<Node?> lines) => Inset(Text(title, TextStyle.Accent).Left()).With(lines).Wide();

    public static TextInput NumberField(string name, int value) =>
        new TextInput(name, Text(TextStyle.Ink with { Size = 44 }), new Image(Art.Paper)) { Text = $"{value}", MaxLength = 10 }.Width(240);

    /// <summary>Offers every member of an enumeration, in the order of their values.</summary>
    public static Dropdown Choice<T>(string name) where T : struct, Enum =>
        new Dropdown(name, Enum.GetNames<T>(), text => Text(text, TextStyle.Ink), () => new Image(Art.Paper)).Grow();

    public static T Chosen<T>(this Dropdown choice) where T : struct, Enum => Enum.GetValues<T>()[choice.Selected];

    public static int? Number(this TextInput field) => int.TryParse(field.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>A handler that acts on the typed number, and does nothing while the text is not one.</summary>
    public static Action Feeds(this TextInput field, Action<int> operation) => () =>
    {
        if (field.Number() is { } number)
        {
            operation(number);
        }
    };
}
