#version 330 core
// Mixes the sharp picture with a blurred one by how far each pixel lies from the focus distance.

uniform sampler2D uSource;
uniform sampler2D uBlurred;
uniform sampler2D uDepth;
uniform float uNear;
uniform float uFar;
uniform int uOrthographic;
uniform float uFocusDistance;
uniform float uFocusRange;

in vec2 vUv;
out vec4 fragColor;

float viewDepth(float stored)
{
    float z = stored * 2.0 - 1.0;
    if (uOrthographic == 1)
        return (z * (uFar - uNear) + uFar + uNear) * 0.5;
    return 2.0 * uNear * uFar / (uFar + uNear - z * (uFar - uNear));
}

void main()
{
    float depth = viewDepth(texture(uDepth, vUv).r);
    float blur = smoothstep(0.0, 1.0, abs(depth - uFocusDistance) / max(uFocusRange, 1e-4));
    fragColor = mix(texture(uSource, vUv), texture(uBlurred, vUv), blur);
}
