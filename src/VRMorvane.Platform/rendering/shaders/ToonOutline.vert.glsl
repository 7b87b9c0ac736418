#version 330 core
// The inverted hull: the mesh pushed out along its normals, drawn from the back. The width is in metres, times the
// vertex colour's alpha, which falls to 0 where a line must vanish (lock roots, eyes, mouth).
#include "Common.vert.glsl"

uniform float _OutlineWidth;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vec3 n = normalize(mat3(uNormalMatrix) * aNormal);
    world.xyz += n * _OutlineWidth * aColor.a;
    gl_Position = uViewProjection * world;
}
