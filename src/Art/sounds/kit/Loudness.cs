namespace Morvane.Art.Sounds;

/// <summary>How loud each class of clip is: the level of its loudest tenth of a second, in dB below full scale.</summary>
internal enum Loudness
{
    Blast = -12,
    Blow = -15,
    Roar = -16,
    Cry = -19,
    Thing = -20,
    Signal = -21,
    Swing = -22,
    Ambience = -25,
    Step = -27,
}
