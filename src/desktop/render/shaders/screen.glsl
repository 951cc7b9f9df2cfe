// One triangle over the whole target, copying a picture. Features: SMOOTH, TINTED, GREY.

between vec2 vUv;

#ifdef VERTEX
void main() {
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D image;
uniform vec2 texel;
uniform vec4 tint;
out vec4 result;

#ifdef SMOOTH
float brightness(vec2 offset) {
    return dot(textureLod(image, vUv + offset * texel, 0.0).rgb, vec3(0.35, 0.45, 0.2));
}

// Finds the run of an edge from the four corners of the pixel and blends along it, never across.
vec4 smoothed() {
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 reach = along / (max(abs(along.x), abs(along.y)) + 0.02) * 0.75 * texel;
    return 0.5 * (textureLod(image, vUv + reach, 0.0) + textureLod(image, vUv - reach, 0.0));
}
#endif

void main() {
#ifdef SMOOTH
    result = smoothed();
#else
    result = textureLod(image, vUv, 0.0);
#endif
#ifdef TINTED
    result *= tint;
#endif
#ifdef GREY
    result.rgb = vec3(dot(result.rgb, vec3(0.299, 0.587, 0.114)));
#endif
}
#endif
