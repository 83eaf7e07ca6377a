in vec2 uv;
in vec2 share;

uniform sampler2D picture;
uniform vec4 tint; // premultiplied, like the picture
uniform vec2 style; // silhouette, greyed
uniform vec2 fill; // mode, share

out vec4 pixel;

#ifdef STYLED
// How far this pixel lies inside the filled part, in pixels.
float inside()
{
    vec2 size = 1.0 / vec2(length(vec2(dFdx(share.x), dFdy(share.x))), length(vec2(dFdx(share.y), dFdy(share.y))));
    vec2 edges = min(share, 1.0 - share) * size;
    vec2 linear = (fill.y - share) * size;
    vec2 spoke = (share - 0.5) * size;
    float turned = fract(atan(spoke.x, spoke.y) / 6.2831853);
    float radial = (fill.y - turned) * 6.2831853 * length(spoke);
    return fill.x < 0.5 ? min(edges.x, edges.y) : fill.x < 1.5 ? linear.x : fill.x < 2.5 ? linear.y : radial;
}
#endif

void main()
{
    vec4 texel = texture(picture, uv);
#ifdef STYLED
    texel = mix(texel, texel.aaaa, style.x) * tint;
    texel.rgb = mix(texel.rgb, dot(texel.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.95, 0.97, 1.04), style.y);
    pixel = texel * clamp(inside() + 0.5, 0.0, 1.0);
#else
    pixel = texel * tint;
#endif
}
