#version 330 core
// Straight alpha out; the blend premultiplies, so that the target holds premultiplied colour with its true alpha.

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform float _VertexColor;

in vec2 vUv;
in vec4 vColor;

out vec4 fragColor;

void main()
{
    fragColor = texture(_MainTex, vUv) * _Color * mix(vec4(1.0), vColor, _VertexColor);
}
