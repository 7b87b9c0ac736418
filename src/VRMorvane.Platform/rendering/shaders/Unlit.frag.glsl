#version 330 core
// The texture times the colour, and the vertex colour if asked: baked shade in a room.

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform float _VertexColor;

in vec2 vUv;
in vec4 vColor;

out vec4 fragColor;

void main()
{
    vec4 color = texture(_MainTex, vUv) * _Color * mix(vec4(1.0), vColor, _VertexColor);
    fragColor = vec4(color.rgb, 1.0);
}
