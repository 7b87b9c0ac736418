#version 330 core
// The edge smoothing as a pass of its own, for a chain whose last effect cannot take it.
#include "EdgeSmoothing.glsl"

uniform sampler2D uSource;

in vec2 vUv;
out vec4 fragColor;

void main()
{
    fragColor = smoothedAt(uSource, vUv, uSourceTexel);
}
