#version 330 core
// Halves the picture for the blur, keeping only what lies away from the focus: each of the four pixels counts by how
// blurred it is, colour times weight in rgb and the weight in alpha. Blurred as it is, the sharp subject does not
// bleed into the blur of what lies behind it.
#include "DepthOfFieldFocus.glsl"

uniform sampler2D uSource;
uniform vec2 uTexel; // one pixel of the full picture

in vec2 vUv;
out vec4 fragColor;

void main()
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < 4; i++)
    {
        vec2 uv = vUv + (vec2(i & 1, i >> 1) - 0.5) * uTexel;
        float weight = blurAt(uv);
        sum += vec4(texture(uSource, uv).rgb * weight, weight);
    }
    fragColor = sum * 0.25;
}
