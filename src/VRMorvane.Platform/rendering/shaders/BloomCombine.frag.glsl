#version 330 core
// Adds the blurred glow over the picture, keeping the picture's alpha.
#include "EdgeSmoothing.glsl"

uniform sampler2D uSource;
uniform sampler2D uBloom;
uniform float uIntensity;
uniform vec3 uTint;

in vec2 vUv;
out vec4 fragColor;

void main()
{
    vec4 c = sourceAt(uSource, vUv);
    fragColor = vec4(c.rgb + texture(uBloom, vUv).rgb * uTint * uIntensity, c.a);
}
