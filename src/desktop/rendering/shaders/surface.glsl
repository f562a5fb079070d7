// Everything but water and sky.
PASSED vec3 vPosition;
PASSED vec4 vNormalAndGlow;
PASSED vec4 vColor;
#if defined(TILED)
PASSED vec3 vTile;
flat PASSED vec2 vSide;
#elif defined(TEXTURED)
PASSED vec2 vUv;
#endif

#ifdef VERTEX
uniform float uTileSize;

void main() {
    mat3x4 place = placement();
    vPosition = vec4(aPosition, 1.0) * place;
    // Dividing by the squared scale keeps normals square to a stretched surface.
    vec3 scale = place[0].xyz * place[0].xyz + place[1].xyz * place[1].xyz + place[2].xyz * place[2].xyz;
    vNormalAndGlow = vec4(normalize(vec4(aNormal / (scale + 1e-9), 0.0) * place + 1e-9), aSkin.w);
#ifdef GHOST
    // A little of the model's own light and dark, and of its facing, keeps the shape readable.
    float lightness = dot(aColor.rgb, vec3(0.3, 0.5, 0.2));
    float shade = 0.6 + 0.2 * lightness + dot(vNormalAndGlow.xyz, vec3(0.12, 0.2, -0.08));
    vColor = vec4(mix(aTint.rgb * saturate(shade), vec3(1.0), 0.3 * lightness), aTint.a);
#else
    vColor = aColor * aTint;
#endif
#if defined(TILED)
    // Tiles turn with their object, so that they stay square to its walls.
    vTile = aPosition * sqrt(scale) / uTileSize;
    vec3 lean = abs(aNormal);
    vSide = lean.y >= max(lean.x, lean.z) ? vec2(0.0, 1.0) : vec2(step(lean.z, lean.x), 0.0);
#elif defined(TEXTURED)
    vUv = aUv * aUvWindow.xy + aUvWindow.zw;
#endif
    gl_Position = viewProjection * vec4(vPosition, 1.0);
}
#else
uniform float uGloss;
#ifdef SKINNED
// Where every pool's water stands, as the game builds its basins.
const float waterLevel = -0.15;
#endif

// Negative picks a larger mipmap.
const float sharpening = -0.5;

void main() {
    vec4 paint = vColor;
#ifdef TILED
    vec2 vUv = mix(vTile.xy, vTile.zz, vSide) * vec2(1.0, -1.0);
#endif
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv, sharpening); // Premultiplied, so that filtering leaves no dark fringe.
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef LETTERS
    // Seen from close by, a letter's blurred edge is pulled tight again.
    float texelsPerPixel = length(fwidth(vUv * vec2(textureSize(uPicture, 0))));
    paint.a = vColor.a * saturate((texel.a - 0.5) / clamp(texelsPerPixel * 0.6, 0.05, 1.0) + 0.5);
#endif
#ifdef UNLIT
    fragment = vec4(paint.rgb * paint.a, paint.a);
#else
    vec3 albedo = toLinear(paint.rgb);
    vec3 normal = normalize(vNormalAndGlow.xyz);
    float range = distance(vPosition, eye);
    vec3 view = (vPosition - eye) / range;

    float facing = dot(normal, toLight);
    float lit = sunlight(vPosition, normal) * saturate(facing * 5.0);
    vec3 sun = lightColor * lit;
    // Light reaches the shade by bouncing, which deepens colours there. Without this, shadows look grey.
    albedo *= mix(albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01)), vec3(1.0), 0.6 + 0.4 * lit);
    // Walls darken towards their foot, where the ground hides part of the sky. Sides differ a little, to keep
    // corners readable in the shade.
    float open = 1.0 - 0.26 * saturate(1.0 - abs(vPosition.y) * 1.6) * (1.0 - abs(normal.y));
    vec3 fill = mix(groundFill * (1.0 - 0.25 * lit), skyFill, normal.y * 0.5 + 0.5) * (open + 0.07 * normal.x - 0.05 * normal.z);
    // Sunlit surroundings throw warm light into the shade, which keeps the halls cheerful.
    fill += lightColor * (0.2 * (1.0 - lit) * saturate(normal.y * 0.4 + 0.6));
    // Warm lamplight displaces the blue of the night. Added together they would make grey.
    vec3 lamps = lamplight(vPosition, normal);
    vec3 light = (fill + sun * (0.3 + 0.7 * facing)) * (1.0 - 0.8 * night * lamps.r) + lamps * 1.1;
#if defined(SKINNED) && defined(LAMPS)
    // People carry a little warm light of their own after dark, so that faces read between the lamps.
    light += vec3(0.34, 0.26, 0.13) * (glow * saturate(1.0 - light.r * 1.3) * (0.6 - 0.6 * dot(normal, view)));
#endif
    // Moonlight drains colour, lamplight does not.
    float drained = night * 0.45 * saturate(1.0 - light.r * 3.0);
    vec3 color = mix(albedo, vec3(dot(albedo, vec3(0.3, 0.5, 0.2))), drained) * light;

#ifdef GLOSSY
    float shine = narrowed(saturate(dot(normal, normalize(toLight - view))), 6);
    float rim = skimming(1.0 - saturate(-dot(normal, view)), 8.0);
    color += uGloss * (sun * (shine * 0.9) + horizon * (rim * 0.3));
#endif
    color = mix(color, toLinear(paint.rgb) * 1.35, vNormalAndGlow.w * glow);
#ifdef SKINNED
    // Below the pools' surface a body is cooler and dimmer, and a pale band runs round it where the water meets it,
    // so that a swimmer is seen to be in the water rather than on it. Nobody stands that low on dry ground.
    float sunk = waterLevel - vPosition.y;
    float fuzz = 0.004 + range * 0.0015;
    float underwater = saturate(sunk / fuzz + 0.5);
    color *= mix(vec3(1.0), vec3(0.46, 0.72, 0.82), underwater);
    color = mix(color, light * vec3(0.85, 0.97, 1.0), 0.55 * saturate(1.0 - abs(sunk - 0.012) / (0.012 + fuzz)));
#endif

    fragment = vec4(toScreen(withHaze(color, view, range)) * paint.a, paint.a);
#endif
}
#endif
