in vec4 paint;
out vec4 pixel;

#ifdef TEXTURED
in vec2 spot;
uniform sampler2D pattern;
#endif

#ifdef TOON
in vec3 facing;

// The lamp hangs to the upper left of whoever looks, so the arena and a portrait are lit alike.
const vec3 ToLamp = vec3(-0.48, 0.66, -0.58);
const vec3 Shade = vec3(0.64, 0.58, 0.76);
const vec3 HalfShade = vec3(0.85, 0.81, 0.88);
const vec3 Rim = vec3(0.74, 0.68, 0.80);
const vec3 Gleam = vec3(0.30, 0.26, 0.16);

float band(float value, float edge, float softness)
{
    return clamp((value - edge) / softness + 0.5, 0.0, 1.0);
}

vec3 lit(vec3 base)
{
    vec3 outward = normalize(facing);
    float light = dot(outward, ToLamp);
    vec3 tone = mix(mix(Shade, HalfShade, band(light, 0.04, 0.16)), vec3(1.0), band(light, 0.46, 0.14));
    tone *= mix(Rim, vec3(1.0), band(-outward.z, 0.2, 0.26));
    // Shade deepens a colour towards its own hue instead of greying it.
    vec3 shaded = base * tone * mix(base * 0.7 + 0.45, vec3(1.0), tone.g);
    return shaded + Gleam * (1.1 - base) * band(light, 0.945, 0.05);
}
#endif

void main()
{
#if defined(TOON) || defined(UNLIT)
    vec4 base = vec4(paint.rgb, 1.0);
#else
    vec4 base = vec4(paint.rgb, 1.0) * clamp(paint.a, 0.0, 1.0);
#endif
#ifdef TEXTURED
    base *= texture(pattern, spot);
#endif

    // Alpha is premultiplied, so light with no alpha is simply added.
#if defined(TOON)
    pixel = vec4(lit(base.rgb), 1.0);
#elif defined(UNLIT)
    pixel = vec4(base.rgb, 1.0);
#elif defined(GLOW)
    pixel = vec4(base.rgb, 0.0);
#else
    pixel = base;
#endif
}
