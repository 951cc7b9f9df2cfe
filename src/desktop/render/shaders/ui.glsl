// Interface triangles in screen units. Textures and output are premultiplied. Features: TEXTURED, GREY, HOLE.

between vec2 vUv;
between vec4 vColor;
#ifdef HOLE
between vec2 vPosition;
#endif

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
uniform vec2 screenSize;

void main() {
    vUv = uv;
    vColor = vec4(color.rgb * color.a, color.a);
#ifdef HOLE
    vPosition = position;
#endif
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D image;
uniform vec3 hole; // centre and radius
out vec4 result;

const float HOLE_FEATHER = 5.0;

void main() {
    result = vColor;
#ifdef TEXTURED
    result *= texture(image, vUv);
#endif
#ifdef GREY
    result.rgb = vec3(dot(result.rgb, vec3(0.299, 0.587, 0.114)));
#endif
#ifdef HOLE
    result *= smoothstep(hole.z - HOLE_FEATHER, hole.z, distance(vPosition, hole.xy));
#endif
}
#endif
