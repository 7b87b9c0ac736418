#version 330 core
#include "PostEffect.glsl"

void main()
{
    fragColor = prefilter(false);
}
