in vec4 sunny;
in vec3 shady;
in vec4 shadowPlace;

uniform sampler2DShadow shadowMap;
uniform float shadowTexel;
uniform vec2 shadowFade; // scale and offset from depth to 0..1
uniform vec2 fogRamp;
uniform vec3 fogColor;
uniform float additive;

out vec4 pixel;

float sunAt(float x, float y)
{
    return texture(shadowMap, shadowPlace.xyz + vec3(x, y, 0.0) * shadowTexel);
}

void main()
{
#ifdef DISTANT
    float light = 1.0;
#else
    // Two filtered lookups about a texel apart blur an edge nearly as well as four, at half the cost in software.
    float light = 0.5 * (sunAt(-0.7, -0.3) + sunAt(0.7, 0.3));
    light = max(light, min(shadowPlace.w * shadowFade.x + shadowFade.y, 1.0));
#endif
    float fog = clamp(shadowPlace.w * fogRamp.x + fogRamp.y, 0.0, 1.0);
    vec3 color = min(mix(shady, sunny.rgb, light), 1.0);
#ifdef BLENDED
    pixel = vec4(mix(color, fogColor * (1.0 - additive), fog), 1.0 - additive) * clamp(sunny.a, 0.0, 1.0);
#else
    pixel = vec4(mix(color, fogColor, fog), 1.0);
#endif
}
