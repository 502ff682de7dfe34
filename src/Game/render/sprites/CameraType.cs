namespace Morvane.Game;

/// <summary>How a sprite renderer reads the positions that it is given.</summary>
public enum CameraType
{
    /// <summary>On the virtual 1920 × 1080 screen of an orthographic camera.</summary>
    CameraType2D,

    /// <summary>As <see cref="CameraType2D"/>, on a layer of its own.</summary>
    CameraType2DBefore,

    /// <summary>In the world; they are turned into the camera's space when they are inserted.</summary>
    CameraType3DUniverseSpace,

    /// <summary>From the camera's position, along the world's axes.</summary>
    CameraType3DCameraSpace,
}
