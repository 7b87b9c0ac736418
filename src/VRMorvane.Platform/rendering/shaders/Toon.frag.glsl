#version 330 core
// Two tones with a narrow edge between them: lit, and the base times the shade colour. A faint rim on the lit side.
#include "Lights.glsl"

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform vec4 _ShadeColor;
uniform float _ShadeThreshold;
uniform float _ShadeSoftness;
uniform vec4 _RimColor; // alpha is the strength
uniform float _RimPower;
uniform float _VertexColor; // 1 multiplies by the baked vertex colour
uniform float _EMISSION; // the keyword: 1 adds the emission colour, lit or not
uniform vec4 _EmissionColor;
uniform sampler2D _BumpMap; // tangent-space normals, +y towards +v, compiled in as BUMP_MAP when set
uniform float _BumpScale;

in vec3 vWorld;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;

out vec4 fragColor;

// The surface's tangent frame from the screen derivatives of position and texture coordinates, so that skinned and
// blended meshes need no tangents of their own.
vec3 bumped(vec3 n)
{
    vec3 dp1 = dFdx(vWorld);
    vec3 dp2 = dFdy(vWorld);
    vec2 duv1 = dFdx(vUv);
    vec2 duv2 = dFdy(vUv);
    // The crosses are taken the other way round from a right-handed world's.
    vec3 dp2perp = cross(n, dp2);
    vec3 dp1perp = cross(dp1, n);
    vec3 t = dp2perp * duv1.x + dp1perp * duv2.x;
    vec3 b = dp2perp * duv1.y + dp1perp * duv2.y;
    float scale = inversesqrt(max(max(dot(t, t), dot(b, b)), 1e-20));
    vec3 m = texture(_BumpMap, vUv).xyz * 2.0 - 1.0;
    m.xy *= _BumpScale;
    return normalize(mat3(t * scale, b * scale, n) * m);
}

void main()
{
    vec3 n = normalize(gl_FrontFacing ? vNormal : -vNormal);
#ifdef BUMP_MAP
    n = bumped(n);
#endif
    vec4 texel = texture(_MainTex, vUv);
    vec3 base = texel.rgb * _Color.rgb * mix(vec3(1.0), vColor.rgb, _VertexColor);

    float facing = dot(n, uMainLightDirection);
    // The edge is drawn in screen space so that it stays the same crisp width at any distance.
    float width = max(_ShadeSoftness, fwidth(facing) * 0.75);
    float lit = smoothstep(_ShadeThreshold - width, _ShadeThreshold + width, facing);
    lit *= mainLightReach(vWorld, n);

    vec3 tone = mix(_ShadeColor.rgb, vec3(1.0), lit) * uMainLightColor;
    vec3 color = base * max(tone, uAmbient);
    color += base * addedLight(vWorld, n, _ShadeThreshold, width);

    vec3 v = normalize(uCameraPosition - vWorld);
    float rim = pow(1.0 - clamp(dot(n, v), 0.0, 1.0), _RimPower) * _RimColor.a * (0.35 + 0.65 * lit);
    color += _RimColor.rgb * rim;
    color += _EMISSION * _EmissionColor.rgb;
    fragColor = vec4(color, 1.0);
}
