#version 330 core
#include "Common.vert.glsl"

void main()
{
    gl_Position = uViewProjection * (uModel * vec4(aPosition, 1.0));
}
