// The edge filter on its own, for a picture that no later pass reads pixel for pixel.
#include "image.glsl"

void main()
{
    fragment = smoothed(uTexture);
}
