/*
 * Shows an alert as SDL's message box and waits for the choice. Show copies the texts into
 * unmanaged memory, which must live until SDL returns and is then freed; ShowBriefly wraps it with
 * a time limit.
 */
using System.Runtime.InteropServices.Marshalling;

namespace Pairlume.Desktop;

/// <summary>The system's modal dialog.</summary>
static unsafe class MessageBox
{
    const int Positive = 1, Negative = 0;
    const SDL_MessageBoxButtonFlags Return = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT;
    const SDL_MessageBoxButtonFlags Escape = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT;

    /// <summary>Some systems' dialogs don't wrap their text, and grow wider than the display.</summary>
    const int LineLength = 64;

    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(6);

    /// <summary>Whether the positive button was chosen; null when no dialog could be shown.</summary>
    public static bool? Show(Alert alert, SDL_Window* parent)
    {
        var buttons = stackalloc SDL_MessageBoxButtonData[]
        {
            new() { buttonID = Positive, text = Utf8(alert.Positive), flags = Return },
            new() { buttonID = Negative, text = Utf8(alert.Negative), flags = Escape },
        };
        // With a single button, Escape must press that one, as the second is left out of the count
        // below.
        if (alert.Negative is null)
            buttons[0].flags |= Escape;

        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
            window = parent,
            title = Utf8(alert.Title),
            message = Utf8(OperatingSystem.IsLinux() ? Wrap(alert.Message) : alert.Message),
            numbuttons = alert.Negative is null ? 1 : 2,
            buttons = buttons,
        };

        int chosen;
        bool shown = SDL_ShowMessageBox(&box, &chosen);
        foreach (var text in new[] { box.title, box.message, buttons[0].text, buttons[1].text })
            Utf8StringMarshaller.Free(text);
        // Where there is only one button, closing the dialog in another way counts as pressing it
        // too.
        return shown ? chosen == Positive || alert.Negative is null : null;
    }

    /// <summary>For last words: a process that a script started must end even if nobody presses the button.</summary>
    public static void ShowBriefly(Alert alert, Action giveUp)
    {
        // The dialog blocks this thread, so the timer calls giveUp from a pool thread. Closing the
        // dialog in time disposes the timer.
        using var timer = new Timer(_ => giveUp(), null, ReadingTime, Timeout.InfiniteTimeSpan);
        Show(alert, parent: null);
    }

    static byte* Utf8(string? text) => Utf8StringMarshaller.ConvertToUnmanaged(text);

    static string Wrap(string text)
    {
        var letters = text.ToCharArray();
        // Turns the last space before the limit into a line break, so the length stays the same.
        // With spaces at 58 and 66, reaching index 64 breaks at 58, and the next line starts at
        // 59. A space from an earlier line doesn't count, so a word longer than 64 letters stays
        // whole until the space after it.
        for (int at = 0, lineStart = 0, space = -1; at < letters.Length; at++)
        {
            if (letters[at] == ' ')
                space = at;
            if (letters[at] == '\n')
                lineStart = at + 1;
            else if (at - lineStart >= LineLength && space > lineStart)
                (letters[space], lineStart) = ('\n', space + 1);
        }

        return new string(letters);
    }
}
