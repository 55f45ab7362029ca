using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>One layer of the picture drawn each frame (the board in 3D, then the canvas on top).</summary>
public interface IRenderPass : IDisposable
{
    /// <summary>Lower orders draw first.</summary>
    int Order { get; }
    /// <summary>Called inside BeginDrawing/EndDrawing with the window cleared.</summary>
    void Draw(Engine engine);

    /// <summary>
    /// Called before each frame of play, which is skipped when no pass has changes: brings the pass up
    /// to the scene as it stands and tells whether what it would draw now differs from what it drew
    /// last. Default: always, so a pass that cannot tell never leaves a stale picture.
    /// </summary>
    bool HasChanges(Engine engine) => true;

    /// <summary>
    /// Adds where the last <see cref="HasChanges"/> found the picture changed to <paramref name="areas"/>
    /// (nothing when it found no change); false when it cannot tell where, so the whole window may
    /// have changed. Default: false.
    /// </summary>
    bool AddChangedAreas(List<Rendering.WindowArea> areas) => false;

    /// <summary>
    /// False when the coming <see cref="Draw"/> must draw into the window itself (it draws into an
    /// image of its own on the way), so it cannot be drawn into a kept picture. Default: true.
    /// </summary>
    bool CanDrawIntoPicture => true;

    /// <summary>
    /// Draws as <see cref="Draw"/> does where only <paramref name="area"/> is drawn again (the scissor
    /// is set to it); a pass that sets the scissor itself keeps within it. Default: <see cref="Draw"/>.
    /// </summary>
    void DrawWithin(Engine engine, Rendering.WindowArea area) => Draw(engine);

    /// <summary>
    /// The first of the pass's elements, in drawing order, that the last <see cref="HasChanges"/> found
    /// changed; <see cref="int.MaxValue"/> when none. Default: 0, as if its first one had.
    /// </summary>
    int FirstChanged => 0;

    /// <summary>
    /// Adds where the last <see cref="HasChanges"/> found changes among the elements before
    /// <paramref name="before"/> in drawing order; false when it cannot tell where. Default: every change,
    /// as <see cref="AddChangedAreas"/>.
    /// </summary>
    bool AddChangedAreasBefore(List<Rendering.WindowArea> areas, int before) => AddChangedAreas(areas);

    /// <summary>
    /// True when <see cref="DrawElementsWithin"/> can draw part of the pass's elements, as the last
    /// <see cref="HasChanges"/> found them. Default: false.
    /// </summary>
    bool DrawsInParts => false;

    /// <summary>
    /// Draws as <see cref="DrawWithin"/> does, only the elements from <paramref name="from"/> up to (not
    /// including) <paramref name="until"/> in drawing order, so what lies under a changing element can be
    /// kept as an image and the rest drawn over it. Only called while <see cref="DrawsInParts"/>.
    /// Default: <see cref="DrawWithin"/>.
    /// </summary>
    void DrawElementsWithin(Engine engine, Rendering.WindowArea area, int from, int until) => DrawWithin(engine, area);
}
