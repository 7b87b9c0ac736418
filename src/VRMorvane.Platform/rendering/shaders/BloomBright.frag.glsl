#version 330 core
// Keeps what is brighter than the threshold, with a soft knee, averaging four texels as it halves the size.

uniform sampler2D uSource;
uniform vec2 uTexel;
uniform float uThreshold;
uniform float uKnee;

in vec2 vUv;
out vec4 fragColor;

void main()
{
    vec3 c = 0.25 * (texture(uSource, vUv + uTexel * vec2(-0.5, -0.5)).rgb
        + texture(uSource, vUv + uTexel * vec2(0.5, -0.5)).rgb
        + texture(uSource, vUv + uTexel * vec2(-0.5, 0.5)).rgb
        + texture(uSource, vUv + uTexel * vec2(0.5, 0.5)).rgb);
    float brightness = max(c.r, max(c.g, c.b));
    float soft = clamp(brightness - uThreshold + uKnee, 0.0, 2.0 * uKnee);
    soft = soft * soft / (4.0 * uKnee + 1e-4);
    float keep = max(soft, brightness - uThreshold) / max(brightness, 1e-4);
    fragColor = vec4(c * keep, 1.0);
}
