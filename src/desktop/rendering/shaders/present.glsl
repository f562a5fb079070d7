// Stretches the picture of the world over the window and lays the interface on it.
PASSED vec2 vUv;

#ifdef VERTEX
void main() {
    vUv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
uniform sampler2D uBloom;
uniform sampler2D uInterface;

vec4 at(vec2 place) { return textureLod(uPicture, place, 0.0); }

#ifdef SMOOTHED
float brightness(vec4 color) { return dot(color.rgb, vec3(0.35, 0.5, 0.15)); }

// A stair runs across the way that the brightness changes. Mixing each pixel with the picture a little way along that
// edge, to both sides, turns the stairs into a slope, while an edge that is already straight only meets itself again.

// Which way the edge through these four corners runs, scaled by how many pixels to look along it. The corners are
// `apart` pixels from each other, and the slope is read as a step between neighbours at its full height.
vec2 alongEdge(vec4 lowerLeft, vec4 upperRight, vec4 lowerRight, vec4 upperLeft, float apart) {
    vec2 rise = vec2(brightness(upperRight) + brightness(lowerRight) - brightness(upperLeft) - brightness(lowerLeft),
                     brightness(upperRight) + brightness(upperLeft) - brightness(lowerRight) - brightness(lowerLeft)) / apart;
    float steepness = length(rise);
    vec2 edge = vec2(-rise.y, rise.x) / (steepness + 1e-4);
    // The closer an edge lies to the rows or the columns, the longer its stairs, and the further there is to look.
    float lean = min(abs(edge.x), abs(edge.y));
    // Lettering is smooth already, and has lowered the alpha to say so. Faint edges are left alone.
    float shown = saturate((lowerLeft.a + upperRight.a + lowerRight.a + upperLeft.a) * 4.0 - 15.0);
    return edge * (2.6 - 1.9 * saturate(lean * 2.2)) * shown * saturate(steepness * 8.0 - 0.2);
}

// What lies further along may be another thing altogether: keep within the colours round the pixel.
vec3 withinCorners(vec3 mixed, vec4 lowerLeft, vec4 upperRight, vec4 lowerRight, vec4 upperLeft, vec3 centre) {
    vec3 darkest = min(min(min(lowerLeft.rgb, upperRight.rgb), min(lowerRight.rgb, upperLeft.rgb)), centre);
    vec3 lightest = max(max(max(lowerLeft.rgb, upperRight.rgb), max(lowerRight.rgb, upperLeft.rgb)), centre);
    return clamp(mixed, darkest, lightest);
}

#ifdef SOFTWARE
// Each filtered look into the picture costs a processor dearly, so the slope is read from the four pixels that touch
// this one at its corners, fetched as they are, and only the two looks along the edge are filtered.
vec4 beside(ivec2 place, ivec2 step) { return texelFetch(uPicture, clamp(place + step, ivec2(0), textureSize(uPicture, 0) - 1), 0); }

vec3 world() {
    vec2 pixel = vec2(pixelWidth, pixelHeight);
    ivec2 place = ivec2(vUv / pixel);
    vec4 lowerLeft = beside(place, ivec2(-1, -1)), upperRight = beside(place, ivec2(1, 1));
    vec4 lowerRight = beside(place, ivec2(1, -1)), upperLeft = beside(place, ivec2(-1, 1));
    vec3 centre = texelFetch(uPicture, place, 0).rgb;
    vec2 along = alongEdge(lowerLeft, upperRight, lowerRight, upperLeft, 2.0) * pixel * 0.7;
    vec3 mixed = (at(vUv + along).rgb + at(vUv - along).rgb + centre) / 3.0;
    return withinCorners(mixed, lowerLeft, upperRight, lowerRight, upperLeft, centre);
}
#else
vec3 world() {
    vec2 pixel = vec2(pixelWidth, pixelHeight);
    // Between four pixels each, so that the slope is measured over a little more than one step of a stair.
    vec4 lowerLeft = at(vUv - pixel * 0.5), upperRight = at(vUv + pixel * 0.5);
    vec4 lowerRight = at(vUv + pixel * vec2(0.5, -0.5)), upperLeft = at(vUv + pixel * vec2(-0.5, 0.5));
    vec2 along = alongEdge(lowerLeft, upperRight, lowerRight, upperLeft, 1.0) * pixel;
    vec3 centre = at(vUv).rgb;
    vec3 mixed = (at(vUv + along).rgb + at(vUv - along).rgb + at(vUv + along * 0.35).rgb + at(vUv - along * 0.35).rgb + centre) * 0.2;
    return withinCorners(mixed, lowerLeft, upperRight, lowerRight, upperLeft, centre);
}
#endif
#else
vec3 world() { return at(vUv).rgb; }
#endif

void main() {
#ifdef PICTUREONLY
    // The edges are smoothed at the picture's own size, and only what comes of that is stretched over the window.
    fragment = vec4(world(), 1.0);
#else
    vec4 over = texelFetch(uInterface, ivec2(gl_FragCoord.x, float(textureSize(uInterface, 0).y) - gl_FragCoord.y), 0);
    vec3 color = world();
#ifdef BLOOM
    color += (1.0 - color) * textureLod(uBloom, vUv, 0.0).rgb * 1.1;
#endif
    fragment = vec4(color * (1.0 - over.a) + over.rgb, 1.0);
#endif
}
#endif
