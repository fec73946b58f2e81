namespace Pairlume.Tools.Synthesis;

/// <summary>Gives the wave of one note, from silence to silence. It may ring on after the seconds it is held.</summary>
public delegate double[] Instrument(double hertz, double held);
