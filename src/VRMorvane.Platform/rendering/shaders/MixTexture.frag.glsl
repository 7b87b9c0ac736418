#version 330 core
// Lays one picture over another, in the values as stored (no linear conversion). _MainTex is the stack so far,
// _BlendTex the layer placed by _BlendTex_ST (scale in xy, offset in zw) and tinted by _BlendColor. A layer with
// no picture (_BlendTexOn 0) leaves the stack as it was in every pass but the base.

uniform sampler2D _MainTex;
uniform sampler2D _BlendTex;
uniform vec4 _BlendTex_ST;
uniform vec4 _BlendColor;
uniform float _BlendTexOn;
uniform int uPass;

in vec2 vUv;
out vec4 fragColor;

void main()
{
    vec4 base = texture(_MainTex, vUv);
    if (uPass == 0)
    {
        fragColor = base;
        return;
    }
    vec4 blend = texture(_BlendTex, vUv * _BlendTex_ST.xy + _BlendTex_ST.zw);
    float amount = blend.a * _BlendTexOn;
    vec3 tinted = blend.rgb * _BlendColor.rgb;
    vec3 rgb;
    if (uPass == 1)
        rgb = mix(base.rgb, tinted, amount * _BlendColor.a);
    else if (uPass == 2)
        rgb = base.rgb + tinted * amount;
    else if (uPass == 3)
        rgb = base.rgb * mix(vec3(1.0), tinted, amount);
    else
        rgb = base.rgb * (1.0 + (blend.rgb * 2.0 - 1.0) * _BlendColor.rgb * amount);
    fragColor = vec4(clamp(rgb, 0.0, 1.0), base.a);
}
