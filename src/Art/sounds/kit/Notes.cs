namespace Morvane.Art.Sounds;

/// <summary>Pitches in hertz. The jingles keep to D, the key of the main theme.</summary>
internal static class Notes
{
    public const float D2 = 73.42f;
    public const float A2 = 110f;
    public const float D3 = 146.83f;
    public const float EFlat3 = 155.56f;
    public const float F3 = 174.61f;
    public const float A3 = 220f;
    public const float D4 = 293.66f;
    public const float FSharp4 = 369.99f;
    public const float D5 = 587.33f;
    public const float FSharp5 = 739.99f;
    public const float A5 = 880f;
    public const float D6 = 1174.66f;
    public const float FSharp6 = 1479.98f;
    public const float A6 = 1760f;
}
