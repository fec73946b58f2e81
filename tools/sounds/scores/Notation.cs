using System.Text.RegularExpressions;

namespace Pairlume.Tools.Synthesis;

/// <summary>
/// Reads notes written one step to a word: <c>E5</c> is a note, <c>C4+G4</c> a chord, <c>.</c> holds the word
/// before it and <c>-</c> is a rest. Bars, divided by <c>|</c>, must be equally long.
/// </summary>
public static class Notation
{
    const string Hold = ".", Rest = "-";

    static readonly Regex ChordNote = new(@"\b\d\b");

    /// <summary>The one scale, as semitones above C. Any two of its notes agree, so any clips may overlap.</summary>
    static readonly Dictionary<char, int> Scale = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['G'] = 7, ['A'] = 9 };

    /// <exception cref="FormatException">A bar is too long or short, or a note is not of the scale.</exception>
    public static IEnumerable<Note> Read(string notes)
    {
        var steps = Steps(notes);
        return
            from step in Enumerable.Range(0, steps.Length)
            where steps[step] is not (Hold or Rest)
            let length = 1 + steps.Skip(step + 1).TakeWhile(word => word == Hold).Count()
            from name in steps[step].Split('+')
            select new Note(Hertz(name), step, length);
    }

    public static string[] Steps(string notes)
    {
        var bars = Array.ConvertAll(notes.Split('|'), Words);
        return bars.FirstOrDefault(bar => bar.Length != bars[0].Length) is { } odd
            ? throw new FormatException($"The bar \"{string.Join(' ', odd)}\" is not {bars[0].Length} steps long.")
            : [.. bars.SelectMany(bar => bar)];
    }

    /// <summary>Writes out a bar's figure once for each chord. A bare digit counts the chord's notes from 1.</summary>
    public static string Accompany(string[] chords, string figure) => string.Join(" | ",
        chords.Select(Words).Select(chord => ChordNote.Replace(figure, digit => chord[digit.Value[0] - '1'])));

    static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static double Hertz(string name) =>
        name is [var letter, >= '1' and <= '8' and var octave] && Scale.TryGetValue(letter, out var semitone)
            ? 440 * Math.Pow(2, octave - '4' + (semitone - Scale['A']) / 12.0)
            : throw new FormatException($"\"{name}\" is not a note of the scale {string.Join(' ', Scale.Keys)}.");
}

/// <summary>A pitch, with its start and length in steps.</summary>
public readonly record struct Note(double Hertz, int Step, int Length);
