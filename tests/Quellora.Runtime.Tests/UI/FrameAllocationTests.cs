/*
 * Runs interface frames under a simulated pointer and demands that they allocate nothing once
 * warmed up. Each test has a local Frame that moves the pointer and runs one engine frame. It is
 * called 60 times unmeasured, then 120 times inside AllocationMeter.
 */
using System.Numerics;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.UI;

public class FrameAllocationTests
{
    [Fact]
    public void Hit_testing_dragging_a_list_and_asking_whether_the_pointer_is_over_the_interface_do_not_allocate()
    {
        using var ui = new UiTestHost();
        var scroll = Ui.ScrollView(ui.Root, "List", new Vector2(600, 800), 3000f);
        for (int i = 0; i < 30; i++)
        {
            var row = Ui.Button(scroll.Content!.GameObject, "Row" + i, "ui/button", new Vector2(560, 90), new Vector2(0, -50 - i * 100), new Vector2(0.5f, 1f), "行 Row", 40);
            row.AddListener(() => { });
        }
        var fill = Ui.Image(ui.Root, "Fill", "ui/white", new Vector2(400, 40), new Vector2(0, 800));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;

        // The pointer climbs from 700 to 1080 in steps of 20 and jumps back every 20 frames, so
        // the list is dragged both ways. The fill changes each frame, and GetMesh is called so
        // that rebuilding its mesh is measured too.
        void Frame(int i)
        {
            ui.Host.PointerMove(ui.Screen(new Vector2(540, 700 + (i % 20) * 20)));
            fill.FillAmount = (i % 50) / 50f;
            fill.GetMesh();
            ui.Engine.Input.IsPointerOverInterface();
            ui.Host.RunFrames(1);
        }

        // Never released, so each later move counts as a drag.
        ui.Host.PointerDown(ui.Screen(new Vector2(540, 700)));
        for (int i = 0; i < 60; i++) Frame(i); // warm up: lists reach their working size
        long allocated = AllocationMeter.Allocated(() => { for (int i = 0; i < 120; i++) Frame(i); });
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_mouse_moving_over_buttons_with_no_button_held_hovers_them_in_turn_without_allocating()
    {
        using var ui = new UiTestHost();
        // Buttons 90 high stand 150 apart, which leaves gaps of 60 where nothing is hovered.
        for (int i = 0; i < 8; i++)
            Ui.Button(ui.Root, "Tool" + i, "ui/button", new Vector2(200, 90), new Vector2(0, -600 + i * 150), label: "工具", fontSize: 40);

        int hoveredFrames = 0;
        void Frame(int i)
        {
            ui.Host.PointerMove(ui.Screen(new Vector2(540, 360 + (i % 40) * 30)));
            ui.Host.RunFrames(1);
            if (ui.Events.HoveredButton != null) hoveredFrames++;
        }

        for (int i = 0; i < 60; i++) Frame(i); // warm up: lists reach their working size
        long allocated = AllocationMeter.Allocated(() =>
        {
            // Drops the warm-up's count. The count proves the pointer really met buttons, as
            // hovering nothing would make a zero allocation worthless.
            hoveredFrames = 0;
            for (int i = 0; i < 120; i++) Frame(i);
        });
        Assert.Equal(0, allocated);
        Assert.InRange(hoveredFrames, 20, 170); // the mouse crossed the buttons and the gaps between them
    }
}
