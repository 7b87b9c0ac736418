// The shared part of the post effect's passes. Each pass file defines its switches and calls one of these.
// The chain works in linear light; the camera's picture and the colour table are in gamma.

uniform sampler2D uSource;
uniform vec2 uSourceTexel;
uniform sampler2D _BaseTex;
uniform sampler3D _LUTTex;
uniform float _Threshold;
uniform float _PrefilterOffs;
uniform float _SampleScale;
uniform float _Intensity;
uniform float _Scale;
uniform float _Offset;
uniform float _LUTEnabled;

in vec2 vUv;
out vec4 fragColor;

vec3 toLinear(vec3 c) { return pow(max(c, 0.0), vec3(2.2)); }
vec3 toGamma(vec3 c) { return pow(max(c, 0.0), vec3(1.0 / 2.2)); }
float brightness(vec3 c) { return max(c.r, max(c.g, c.b)); }

vec3 median(vec3 a, vec3 b, vec3 c) { return a + b + c - min(min(a, b), c) - max(max(a, b), c); }

// Keeps what is brighter than the threshold, with a soft knee below it.
vec3 brightPass(vec3 c)
{
    float knee = max(_Threshold * 0.5, 1e-4);
    float br = brightness(c);
    float soft = clamp(br - _Threshold + knee, 0.0, 2.0 * knee);
    soft = soft * soft / (4.0 * knee);
    return c * max(soft, br - _Threshold) / max(br, 1e-4);
}

vec4 prefilter(bool antiFlicker)
{
    vec2 uv = vUv + uSourceTexel * _PrefilterOffs;
    vec3 c = toLinear(texture(uSource, uv).rgb);
    if (antiFlicker)
    {
        vec3 l = toLinear(texture(uSource, uv - vec2(uSourceTexel.x, 0.0)).rgb);
        vec3 r = toLinear(texture(uSource, uv + vec2(uSourceTexel.x, 0.0)).rgb);
        vec3 u = toLinear(texture(uSource, uv + vec2(0.0, uSourceTexel.y)).rgb);
        vec3 d = toLinear(texture(uSource, uv - vec2(0.0, uSourceTexel.y)).rgb);
        c = median(median(c, l, r), u, d);
    }
    return vec4(brightPass(c), 1.0);
}

// Four bilinear taps cover a 4x4 block; anti-flicker weighs each by its brightness so lone sparks cannot pulse.
vec4 downsample(bool antiFlicker)
{
    vec4 d = uSourceTexel.xyxy * vec4(-1.0, -1.0, 1.0, 1.0);
    vec3 s1 = texture(uSource, vUv + d.xy).rgb;
    vec3 s2 = texture(uSource, vUv + d.zy).rgb;
    vec3 s3 = texture(uSource, vUv + d.xw).rgb;
    vec3 s4 = texture(uSource, vUv + d.zw).rgb;
    if (!antiFlicker)
        return vec4((s1 + s2 + s3 + s4) * 0.25, 1.0);
    float w1 = 1.0 / (brightness(s1) + 1.0);
    float w2 = 1.0 / (brightness(s2) + 1.0);
    float w3 = 1.0 / (brightness(s3) + 1.0);
    float w4 = 1.0 / (brightness(s4) + 1.0);
    return vec4((s1 * w1 + s2 * w2 + s3 * w3 + s4 * w4) / (w1 + w2 + w3 + w4), 1.0);
}

// A box of four taps, or a 3x3 tent when wide.
vec3 upsampled(bool wide)
{
    vec4 d = uSourceTexel.xyxy * vec4(1.0, 1.0, -1.0, 0.0) * _SampleScale;
    if (!wide)
    {
        vec4 e = uSourceTexel.xyxy * vec4(-1.0, -1.0, 1.0, 1.0) * (_SampleScale * 0.5);
        return (texture(uSource, vUv + e.xy).rgb + texture(uSource, vUv + e.zy).rgb
            + texture(uSource, vUv + e.xw).rgb + texture(uSource, vUv + e.zw).rgb) * 0.25;
    }
    vec3 s = texture(uSource, vUv - d.xy).rgb;
    s += texture(uSource, vUv - d.wy).rgb * 2.0;
    s += texture(uSource, vUv - d.zy).rgb;
    s += texture(uSource, vUv + d.zw).rgb * 2.0;
    s += texture(uSource, vUv).rgb * 4.0;
    s += texture(uSource, vUv + d.xw).rgb * 2.0;
    s += texture(uSource, vUv + d.zy).rgb;
    s += texture(uSource, vUv + d.wy).rgb * 2.0;
    s += texture(uSource, vUv + d.xy).rgb;
    return s / 16.0;
}

vec4 upsample(bool wide)
{
    return vec4(texture(_BaseTex, vUv).rgb + upsampled(wide), 1.0);
}

vec4 final(bool wide)
{
    vec4 base = texture(_BaseTex, vUv);
    // The picture is premultiplied; grade its colour, then put its coverage back.
    vec3 colour = base.a > 0.0 ? base.rgb / base.a : vec3(0.0);
    vec3 lit = toLinear(colour) + upsampled(wide) * _Intensity;
    vec3 graded = clamp(toGamma(lit), 0.0, 1.0);
    if (_LUTEnabled > 0.5)
        graded = texture(_LUTTex, graded * _Scale + _Offset).rgb;
    float alpha = max(base.a, clamp(brightness(upsampled(wide) * _Intensity), 0.0, 1.0));
    return vec4(graded * alpha, alpha);
}
