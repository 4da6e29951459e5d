using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Steps at 50 Hz: first the components that move things, then the contacts. A frame takes as many steps as fit
/// into the time owed, none or several, and carries the rest, so that physics keeps the frames' pace at any rate.
/// The stage has already cut a stall down to its longest frame, so one frame takes five steps at the most.
/// </summary>
internal sealed class PhysicsWorld
{
    private const float StepSeconds = 0.02f;

    /// <summary>Frame lengths are floats, and fifty frames of a fiftieth of a second must make fifty steps.</summary>
    private const double Tolerance = 1e-6;

    private readonly List<Collider> colliders = [];
    private readonly List<(Bounds Box, Collider Collider)> bodies = [];
    private readonly List<Collider> previous = [];
    private readonly List<(Collider Sensor, Collider Other, Contact Kind)> reports = [];
    private double owed;
    private long mark;

    private enum Contact
    {
        Enter,
        Stay,
        Exit,
    }

    public void Add(Collider collider)
    {
        if (!collider.Listed)
        {
            collider.Listed = true;
            colliders.Add(collider);
        }
    }

    public void Advance(Stage stage)
    {
        float frame = stage.Delta;
        stage.Delta = StepSeconds;
        for (owed += frame; owed >= StepSeconds - Tolerance; owed -= StepSeconds)
        {
            stage.Scene.FixedUpdate();
            FindContacts();
            Report();
        }

        stage.Delta = frame;
    }

    private void FindContacts()
    {
        colliders.RemoveAll(static collider => !(collider.Listed = collider.IsEnabled));
        bodies.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Senses is null)
            {
                bodies.Add((collider.Box, collider));
            }
        }

        foreach (var collider in colliders)
        {
            if (collider.Senses is { } layer)
            {
                Sense(collider, layer);
            }
        }
    }

    // Marks tell old contacts from new ones in one pass, however dense the crowd.
    private void Sense(Collider sensor, int layer)
    {
        mark++;
        previous.Clear();
        previous.AddRange(sensor.Contacts);
        sensor.Contacts.Clear();
        foreach (var other in previous)
        {
            other.Mark = mark;
        }

        var box = sensor.Box;
        foreach (ref var body in CollectionsMarshal.AsSpan(bodies))
        {
            if (box.Overlaps(body.Box) && body.Collider.Layer == layer)
            {
                reports.Add((sensor, body.Collider, body.Collider.Mark == mark ? Contact.Stay : Contact.Enter));
                body.Collider.Mark = 0;
                sensor.Contacts.Add(body.Collider);
            }
        }

        foreach (var other in previous)
        {
            if (other.Mark == mark)
            {
                reports.Add((sensor, other, Contact.Exit));
            }
        }
    }

    private void Report()
    {
        foreach (var report in reports)
        {
            if (report.Sensor.IsEnabled && report.Other.IsEnabled)
            {
                Guard.Run(report, Deliver);
            }
        }

        reports.Clear();
    }

    private static void Deliver((Collider Sensor, Collider Other, Contact Kind) report)
    {
        var handler = report.Sensor.Owner.Get<ITriggerHandler>();
        switch (report.Kind)
        {
            case Contact.Enter:
                handler?.OnTriggerEnter(report.Other);
                break;
            case Contact.Stay:
                handler?.OnTriggerStay(report.Other);
                break;
            default:
                handler?.OnTriggerExit(report.Other);
                break;
        }
    }
}
