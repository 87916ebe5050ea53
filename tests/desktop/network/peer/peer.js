// Prints its port, greets each client with the handshake's query, and ends with its standard input.
const http = require("http").createServer();

function serve(path, pingTimeout) {
  const io = require("socket.io")(http, { path, pingInterval: 200, pingTimeout, destroyUpgrade: false });

  // A client is let in only after a ping, as happens when a server is slow to check it.
  io.use((socket, admit) => socket.conn.once("heartbeat", () => admit()));

  io.on("connection", socket => {
    socket.emit("hello", { id: socket.id, query: socket.handshake.query });
    socket.conn.on("heartbeat", () => socket.emit("heartbeat", {}));
    socket.on("echo", message => socket.emit("echo", message));
    socket.on("kick", () => socket.disconnect());
    socket.on("freeze", () => {
      socket.conn.sendPacket = () => {};
      socket.conn.onClose = () => {};
    });
  });
}

serve("/quorvane/", 300000);
serve("/impatient/", 3000);

http.listen(0, "127.0.0.1", () => console.log(http.address().port));
process.stdin.on("end", () => process.exit()).resume();
