/// <summary>A bubble of the chat that comments on the loot.</summary>
public class JaspenChatReply : Component
{
    public MeshText UserName = null!;
    public MeshText ReplyText = null!;

    public void SetTexts(string user, string reply) => (UserName.Text, ReplyText.Text) = (user, reply);
}
