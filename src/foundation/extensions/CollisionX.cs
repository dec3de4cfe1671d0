namespace VantorTools.Core.Extensions;

public static class CollisionX
{
    public static Vector3 GetAverageNormal(this Collision collision) =>
        Average(collision.Contacts, static contact => contact.Normal).Normalised();

    public static Vector3 GetAverageCenter(this Collision collision) =>
        Average(collision.Contacts, static contact => contact.Point);

    private static Vector3 Average(in ContactSet contacts, Func<Contact, Vector3> select)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < contacts.Count; i++)
            sum += select(contacts[i]);
        return sum / Math.Max(contacts.Count, 1);
    }
}
