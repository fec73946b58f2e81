namespace Pairlume.Tools.Synthesis;

/// <summary>A small warm room: eight delay lines that feed each other and lose their treble first.</summary>
static class Room
{
    const double Absorption = 0.35;

    /// <summary>In samples. They are primes, so that no two echoes keep meeting.</summary>
    static readonly int[] Delays = [557, 743, 919, 1123, 1361, 1583, 1867, 2179];

    /// <summary>Adds the room's answer to a track, which must already have space for the tail.</summary>
    /// <param name="ring">Seconds for the answer to fall by 60 dB.</param>
    public static void Add(Track track, double amount, double ring)
    {
        var lines = Array.ConvertAll(Delays, delay => new double[delay]);
        var losses = Array.ConvertAll(Delays, delay => Signal.Gain(-60.0 * delay / Signal.Samples(ring)));
        var echoes = new double[lines.Length];
        var rumble = new Filter();

        for (var i = 0; i < track.Length; i++)
        {
            // The bass stays dry, or it would boom.
            var input = rumble.Next((track.Left[i] + track.Right[i]) / 2, hertz: 250).High;
            for (var n = 0; n < lines.Length; n++)
                echoes[n] = double.Lerp(lines[n][i % Delays[n]] * losses[n], echoes[n], Absorption);

            // A Householder reflection spreads each echo over all the lines and adds no energy.
            var shared = 2 * echoes.Sum() / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % Delays[n]] = echoes[n] - shared + (n % 4 < 2 ? input : -input);
                (n % 2 == 0 ? track.Left : track.Right)[i] += amount * echoes[n];
            }
        }
    }
}
