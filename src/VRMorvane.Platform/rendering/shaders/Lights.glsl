// The main directional light, up to four more, and the main light's shadow map. The shadows (SHADOWS, with
// SOFT_SHADOWS for a soft edge) and the added lights (ADDED_LIGHTS) are compiled in only for the draws that have them.
uniform vec3 uCameraPosition;
uniform vec3 uMainLightDirection; // towards the light
uniform vec3 uMainLightColor;
uniform vec3 uAmbient;
uniform int uLightCount;
uniform vec4 uLightPositions[4]; // xyz, range
uniform vec4 uLightColors[4];    // rgb times intensity
uniform vec4 uLightSpots[4];     // forward xyz, cosine of the half angle (-2 for a point light)

uniform sampler2DShadow uShadowMap;
uniform mat4 uShadowMatrix;
uniform float uShadowStrength;
uniform float uShadowTexel;   // one texel in metres
uniform float uShadowTexelUv; // one texel in map coordinates

// 1 where the main light reaches, 0 in its shadow.
float mainLightReach(vec3 world, vec3 normal)
{
#ifdef SHADOWS
    // Pushing the sample off the surface along its normal keeps lit faces clear of shadow acne.
    vec4 p = uShadowMatrix * vec4(world + normal * uShadowTexel * 2.0, 1.0);
    vec3 c = p.xyz / p.w * 0.5 + 0.5;
    if (c.x < 0.0 || c.x > 1.0 || c.y < 0.0 || c.y > 1.0)
        return 1.0;
    // What lies beyond the farthest caster, such as a floor that casts nothing itself, is behind them all.
    c.z = min(c.z, 1.0) - 0.0015;
#ifdef SOFT_SHADOWS
    // Four filtered lookups, each already a 2x2 comparison, make a soft edge about three texels wide.
    vec2 d = vec2(uShadowTexelUv * 0.75);
    float lit = 0.25 * (texture(uShadowMap, c + vec3(-d.x, -d.y, 0.0)) + texture(uShadowMap, c + vec3(d.x, -d.y, 0.0))
        + texture(uShadowMap, c + vec3(-d.x, d.y, 0.0)) + texture(uShadowMap, c + vec3(d.x, d.y, 0.0)));
#else
    float lit = texture(uShadowMap, c);
#endif
    return mix(1.0, lit, uShadowStrength);
#else
    return 1.0;
#endif
}

// How much of each added light falls here, before the toon step.
vec3 addedLight(vec3 world, vec3 normal, float edge, float softness)
{
    vec3 sum = vec3(0.0);
#ifdef ADDED_LIGHTS
    for (int i = 0; i < uLightCount; i++)
    {
        vec3 toLight = uLightPositions[i].xyz - world;
        float distance = length(toLight);
        vec3 l = toLight / max(distance, 1e-4);
        float fade = clamp(1.0 - distance / uLightPositions[i].w, 0.0, 1.0);
        fade *= fade;
        if (uLightSpots[i].w > -1.5)
            fade *= smoothstep(uLightSpots[i].w, uLightSpots[i].w + 0.05, dot(-l, uLightSpots[i].xyz));
        sum += uLightColors[i].rgb * fade * smoothstep(edge - softness, edge + softness, dot(normal, l));
    }
#endif
    return sum;
}
