#version 330 core
#include "Common.vert.glsl"

out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = aUv0;
    vColor = aColor;
    gl_Position = uViewProjection * (uModel * vec4(aPosition, 1.0));
}
