// Softens stair-stepped edges where the brightness changes sharply, for renderers too slow to multisample. It finds
// the edge's direction from the luma around each pixel and blends along it, so flat areas stay untouched.

float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

vec4 smoothedAt(sampler2D source, vec2 uv, vec2 texel)
{
    // The centre and its four diagonal neighbours sit on texel centres: fetched, not filtered, which a software
    // renderer does at a fraction of the cost.
    ivec2 p = ivec2(uv / texel);
    ivec2 last = textureSize(source, 0) - 1;
    vec4 centre = texelFetch(source, clamp(p, ivec2(0), last), 0);
    float m = luma(centre.rgb);
    float nw = luma(texelFetch(source, clamp(p + ivec2(-1, 1), ivec2(0), last), 0).rgb);
    float ne = luma(texelFetch(source, clamp(p + ivec2(1, 1), ivec2(0), last), 0).rgb);
    float sw = luma(texelFetch(source, clamp(p + ivec2(-1, -1), ivec2(0), last), 0).rgb);
    float se = luma(texelFetch(source, clamp(p + ivec2(1, -1), ivec2(0), last), 0).rgb);
    float lo = min(m, min(min(nw, ne), min(sw, se)));
    float hi = max(m, max(max(nw, ne), max(sw, se)));
    if (hi - lo < max(0.04, hi * 0.12))
        return centre;
    vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
    float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
    dir = clamp(dir / (min(abs(dir.x), abs(dir.y)) + reduce), -4.0, 4.0) * texel;
    vec4 a = 0.5 * (texture(source, uv - dir / 6.0) + texture(source, uv + dir / 6.0));
    vec4 b = a * 0.5 + 0.25 * (texture(source, uv - dir * 0.5) + texture(source, uv + dir * 0.5));
    float lb = luma(b.rgb);
    // Part of the pixel itself stays, so that lines a pixel or two wide, such as outlines, keep their weight.
    return mix(centre, (lb < lo || lb > hi) ? a : b, 0.6);
}

// The last pass of a chain reads its picture through this, smoothing its edges on the way when the chain asks for it
// instead of running a pass of its own.
uniform int uSmoothSource;
uniform vec2 uSourceTexel;

vec4 sourceAt(sampler2D source, vec2 uv)
{
    return uSmoothSource == 1 ? smoothedAt(source, uv, uSourceTexel) : texture(source, uv);
}
