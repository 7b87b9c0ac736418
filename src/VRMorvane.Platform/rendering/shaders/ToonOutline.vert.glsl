#version 330 core
// The inverted hull: the mesh pushed out along its normals, drawn from the back. The width is in metres, times the
// vertex colour's alpha, which falls to 0 where a line must vanish (lock roots, eyes, mouth).
#include "Common.vert.glsl"

uniform float _OutlineWidth;
// A pixel's width in world units one unit in front of the camera: a line drawn narrower than a pixel would break up
// into dots, so at a distance it keeps about a pixel's width.
uniform float uPixelWorld;
const float MinPixels = 1.0;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vec3 n = normalize(mat3(uNormalMatrix) * aNormal);
    float depth = (uViewProjection * world).w;
    float width = _OutlineWidth > 0.0 ? max(_OutlineWidth, uPixelWorld * depth * MinPixels) : 0.0;
    world.xyz += n * width * aColor.a;
    gl_Position = uViewProjection * world;
}
