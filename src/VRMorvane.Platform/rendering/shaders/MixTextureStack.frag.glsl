#version 330 core
// Lays up to eight pictures over a base in one pass, as "MixTexture" would one pass a layer: _Layer0 is the base,
// _LayerN the Nth layer placed by _LayerN_ST (scale in xy, offset in zw), tinted by _LayerN_Color and laid by
// _LayerN_Pass, that shader's pass (0 for none). After each layer the colour is rounded to the eight bits a layer's
// pass would have stored, so that the stack comes out as it would one pass at a time.

uniform sampler2D _Layer0;
uniform sampler2D _Layer1;
uniform sampler2D _Layer2;
uniform sampler2D _Layer3;
uniform sampler2D _Layer4;
uniform sampler2D _Layer5;
uniform sampler2D _Layer6;
uniform sampler2D _Layer7;
uniform sampler2D _Layer8;
uniform vec4 _Layer1_ST;
uniform vec4 _Layer2_ST;
uniform vec4 _Layer3_ST;
uniform vec4 _Layer4_ST;
uniform vec4 _Layer5_ST;
uniform vec4 _Layer6_ST;
uniform vec4 _Layer7_ST;
uniform vec4 _Layer8_ST;
uniform vec4 _Layer1_Color;
uniform vec4 _Layer2_Color;
uniform vec4 _Layer3_Color;
uniform vec4 _Layer4_Color;
uniform vec4 _Layer5_Color;
uniform vec4 _Layer6_Color;
uniform vec4 _Layer7_Color;
uniform vec4 _Layer8_Color;
uniform float _Layer1_Pass;
uniform float _Layer2_Pass;
uniform float _Layer3_Pass;
uniform float _Layer4_Pass;
uniform float _Layer5_Pass;
uniform float _Layer6_Pass;
uniform float _Layer7_Pass;
uniform float _Layer8_Pass;

in vec2 vUv;
out vec4 fragColor;

vec3 Lay(vec3 base, sampler2D picture, vec4 st, vec4 tint, float pass)
{
    int kind = int(pass + 0.5);
    if (kind == 0)
        return base;
    vec4 blend = texture(picture, vUv * st.xy + st.zw);
    float amount = blend.a;
    vec3 tinted = blend.rgb * tint.rgb;
    vec3 rgb;
    if (kind == 1)
        rgb = mix(base, tinted, amount * tint.a);
    else if (kind == 2)
        rgb = base + tinted * amount;
    else if (kind == 3)
        rgb = base * mix(vec3(1.0), tinted, amount);
    else
        rgb = base * (1.0 + (blend.rgb * 2.0 - 1.0) * tint.rgb * amount);
    return floor(clamp(rgb, 0.0, 1.0) * 255.0 + 0.5) / 255.0;
}

void main()
{
    vec4 base = texture(_Layer0, vUv);
    vec3 rgb = base.rgb;
    rgb = Lay(rgb, _Layer1, _Layer1_ST, _Layer1_Color, _Layer1_Pass);
    rgb = Lay(rgb, _Layer2, _Layer2_ST, _Layer2_Color, _Layer2_Pass);
    rgb = Lay(rgb, _Layer3, _Layer3_ST, _Layer3_Color, _Layer3_Pass);
    rgb = Lay(rgb, _Layer4, _Layer4_ST, _Layer4_Color, _Layer4_Pass);
    rgb = Lay(rgb, _Layer5, _Layer5_ST, _Layer5_Color, _Layer5_Pass);
    rgb = Lay(rgb, _Layer6, _Layer6_ST, _Layer6_Color, _Layer6_Pass);
    rgb = Lay(rgb, _Layer7, _Layer7_ST, _Layer7_Color, _Layer7_Pass);
    rgb = Lay(rgb, _Layer8, _Layer8_ST, _Layer8_Color, _Layer8_Pass);
    fragColor = vec4(rgb, base.a);
}
