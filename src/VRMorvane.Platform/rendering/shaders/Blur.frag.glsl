#version 330 core
// Nine gaussian taps along one direction, read as five bilinear samples.

uniform sampler2D uSource;
uniform vec2 uDirection; // one texel along the axis

in vec2 vUv;
out vec4 fragColor;

void main()
{
    vec4 sum = texture(uSource, vUv) * 0.2270270270;
    vec2 near = uDirection * 1.3846153846;
    vec2 far = uDirection * 3.2307692308;
    sum += (texture(uSource, vUv + near) + texture(uSource, vUv - near)) * 0.3162162162;
    sum += (texture(uSource, vUv + far) + texture(uSource, vUv - far)) * 0.0702702703;
    fragColor = sum;
}
