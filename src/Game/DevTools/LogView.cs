/*
 * Shows log lines in a scrolling column while the view is enabled. Log.Written hands each message
 * to Record, which only queues it, so a writer on another thread never touches the labels;
 * OnUpdate then drains the queue on the next update.
 */
using System.Collections.Concurrent;

namespace Drevanth.Game.DevTools;

/// <summary>The lines that reach the developer's log while it is shown, the newest at the bottom.</summary>
public sealed class LogView : Image
{
    private const int MaxLines = 60;

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> arrivals = [];
    private readonly ScrollView view = new(Column(4).Wide());

    public LogView() : base(Art.Inset) => this.Wide().Pad(24, 16).With(view.Wide().Tall());

    protected override void OnEnable() => Log.Written += Record;

    protected override void OnDisable() => Log.Written -= Record;

    protected override void OnUpdate()
    {
        while (arrivals.TryDequeue(out var entry))
        {
            var lines = view.Body.Children;
            // At 60 lines the topmost label is added again instead of a new one, which relies on
            // Add moving it to the bottom.
            var line = view.Body.Add(lines.Count < MaxLines ? Prose().Left() : (Label)lines[0]);
            (line.ReadsTags, line.Text) = (false, entry.Message);
            line.Color = entry.Level switch { LogLevel.Error => Palette.Red, LogLevel.Warning => Palette.Gold, _ => Palette.Muted };
            view.Offset = view.MaxOffset;
        }
    }

    private void Record(LogLevel level, string message, Exception? cause) => arrivals.Enqueue((level, message));
}
