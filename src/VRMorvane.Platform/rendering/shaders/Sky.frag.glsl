#version 330 core
// A gradient from the ground colour through the horizon to the zenith.

uniform vec4 _TopColor;
uniform vec4 _HorizonColor;
uniform vec4 _BottomColor;

in vec3 vDirection;

out vec4 fragColor;

void main()
{
    float up = normalize(vDirection).y;
    vec3 color = up >= 0.0
        ? mix(_HorizonColor.rgb, _TopColor.rgb, pow(up, 0.6))
        : mix(_HorizonColor.rgb, _BottomColor.rgb, pow(-up, 0.4));
    fragColor = vec4(color, 1.0);
}
